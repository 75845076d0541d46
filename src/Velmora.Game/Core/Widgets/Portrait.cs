namespace Velmora.Game.Core;

public enum Mood
{
    Idle,
    Happy,
    Sad,
    Angry,
}

/// <summary>A member of the cast, built from the groups of one sprite so that the head moves and the face changes.</summary>
public class Portrait : SceneObject
{
    public const string Lomira = "cast/chef-lomira";

    /// <summary>Where the head turns, as an anchor of the canvas.</summary>
    private static readonly Vector2 Neck = new(0, 0.1f);

    private readonly Sprite[] faces;
    private readonly Image hair;
    private readonly Image head;

    public Portrait(Sprite person, float scale = 1)
    {
        Size = person.Size * scale;
        var bareHead = person.Only("head").Hiding([.. Enum.GetValues<Mood>().Select(FaceGroup)]);
        faces = [.. Enum.GetValues<Mood>().Select(mood => bareHead.Showing(FaceGroup(mood)))];
        hair = Add(
            new Image(person.Only("hair-back"))
            {
                Size = Size,
                Anchor = Neck,
                Pivot = Neck,
            }
        );
        Add(new Image(person.Only("body")) { Size = Size });
        head = Add(
            new Image(faces[0])
            {
                Size = Size,
                Anchor = Neck,
                Pivot = Neck,
            }
        );
    }

    public Mood Mood
    {
        get;
        set => head.Sprite = faces[(int)(field = value)];
    }

    /// <summary>Moves the head, and the hair behind it, away from its rest.</summary>
    public void PoseHead(Vector2 offset, float degrees) =>
        (head.Position, head.Rotation) = (hair.Position, hair.Rotation) = (offset, degrees);

    private static string FaceGroup(Mood mood) => "face-" + mood.ToString().ToLowerInvariant();
}
