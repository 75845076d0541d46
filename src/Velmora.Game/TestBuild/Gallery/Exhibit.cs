namespace Velmora.Game.TestBuild;

/// <summary>What one card of the gallery shows, measured from the card's middle.</summary>
public sealed record Exhibit(string Title, SceneObject Content)
{
    /// <summary>Named after the component that it shows.</summary>
    public static Exhibit Of<T>(params SceneObject[] parts)
        where T : Component => new(typeof(T).Name, new SceneObject { Children = { parts } });

    public static Image Icon(Sprite sprite, float size, Vector2 position = default) =>
        new(sprite) { Size = new(size), Position = position };

    public static Label Note(string text) => new(text, TextStyles.Sentence(19)) { Y = 64, MaxWidth = 150 };

    /// <summary>Does something over and over, beginning at once.</summary>
    public Exhibit Every(float seconds, Action cue)
    {
        const string state = "Cue";
        Content.Attach(
            new Animator
            {
                Initial = state,
                States =
                {
                    [state] = new(seconds, _ => { }) { Loops = true, Events = [(0, cue)] },
                },
            }
        );
        return this;
    }
}
