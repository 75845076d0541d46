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
        faces = FacesOf(person);
        hair = Add(
            new Image(HairOf(person))
            {
                Size = Size,
                Anchor = Neck,
                Pivot = Neck,
            }
        );
        Add(new Image(BodyOf(person)) { Size = Size });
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

    /// <summary>Every sprite that a portrait of somebody can show.</summary>
    public static Sprite[] SpritesOf(Sprite person) => [HairOf(person), BodyOf(person), .. FacesOf(person)];

    /// <summary>Moves the head, and the hair behind it, away from its rest.</summary>
    public void PoseHead(Vector2 offset, float degrees) =>
        (head.Position, head.Rotation) = (hair.Position, hair.Rotation) = (offset, degrees);

    private static Sprite HairOf(Sprite person) => person.Only("hair-back");

    private static Sprite BodyOf(Sprite person) => person.Only("body");

    private static Sprite[] FacesOf(Sprite person)
    {
        var bareHead = person.Only("head").Hiding([.. Enum.GetValues<Mood>().Select(FaceGroup)]);
        return [.. Enum.GetValues<Mood>().Select(mood => bareHead.Showing(FaceGroup(mood)))];
    }

    private static string FaceGroup(Mood mood) => "face-" + mood.ToString().ToLowerInvariant();
}
