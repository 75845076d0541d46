using Velmora.Engine.Storage;

namespace Velmora.Playtest.Shots;

/// <summary>A family of screens. Every class that implements this is found and run by the shots command.</summary>
public interface IShotSet
{
    void Take(Album album);
}

/// <summary>A folder of pictures, all taken in one window size.</summary>
public sealed class Album(string folder, Vector2 screenSize)
{
    public int Count { get; private set; }

    /// <summary>The pictures, by name, with an edge of one flat colour.</summary>
    public List<string> FlatEdged { get; } = [];
    public LaunchOptions Options => new() { ScreenSize = screenSize };

    public TestGame Launch(Action<KeyValueStore>? save = null, LaunchOptions? options = null) =>
        TestGame.Launch(save, (options ?? new LaunchOptions()) with { ScreenSize = screenSize });

    /// <summary>Lets the screen settle and saves it as <c>name.png</c>.</summary>
    public void Snap(TestGame game, string name, float afterSeconds = 0.6f)
    {
        game.Wait(afterSeconds);
        string picture = Path.Combine(folder, name + ".png");
        game.SavePicture(picture);
        Count++;
        foreach (string edge in EdgeCheck.FlatEdges(picture))
            FlatEdged.Add($"{name} ({edge})");
    }
}
