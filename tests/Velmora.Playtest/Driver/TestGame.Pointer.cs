namespace Velmora.Playtest;

// Seeing and touching the screen.
public sealed partial class TestGame
{
    /// <summary>A button that is only just growing in would be missed by a pointer that moves in whole pixels.</summary>
    private const float SmallestButton = 4;

    /// <summary>The live objects of a kind, in drawing order.</summary>
    public IEnumerable<T> Objects<T>()
        where T : SceneObject => Runtime.Scenes.LiveObjects().OfType<T>();

    /// <summary>The components of a kind on live objects, in drawing order.</summary>
    public IEnumerable<T> All<T>()
        where T : class => Runtime.Scenes.FindAll<T>();

    /// <summary>Whether an object of this name is live.</summary>
    public bool Shows(string name) => Runtime.Scenes.Find(name) is not null;

    public bool ShowsText(string part) =>
        Objects<Label>().Any(label => label.StageAlpha > 0 && label.Text.Contains(part, StringComparison.Ordinal));

    /// <summary>Whether a tap on the middle of an object would reach it now.</summary>
    public bool CanTap(SceneObject target) =>
        target is { IsLive: true, StageAlpha: > 0.99f } and not Button { Interactable: false }
        && target is not Button { StageBounds.Height: < SmallestButton }
        && Runtime.Camera.View.Contains(target.StageCentre)
        && InputRouter.Listens(target)
        && Runtime.Input.TargetAt(target.StageCentre) == target;

    public bool CanTap(string name) => Tappable(name) is not null;

    /// <summary>Waits until an object of this name can be reached, as a player would, and taps it.</summary>
    public void Tap(string name)
    {
        Until(() => CanTap(name), seconds: 15, $"\"{name}\" to be tappable");
        Tap(Tappable(name)!);
    }

    /// <summary>Taps where an object is. Whatever is on top there takes the tap.</summary>
    public void Tap(SceneObject target) => TapAt(target.StageCentre);

    public void TapAt(Vector2 stagePoint)
    {
        Runtime.Input.QueuePress(OnScreen(stagePoint));
        Runtime.Input.QueueRelease(OnScreen(stagePoint));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Runtime.Input.QueuePress(OnScreen(from));
        Step();
        int steps = Math.Max(1, (int)(seconds * GameTime.StepsPerSecond));
        for (int i = 1; i <= steps; i++)
        {
            Runtime.Input.QueueMove(OnScreen(Vector2.Lerp(from, to, (float)i / steps)));
            Step();
        }
        Runtime.Input.QueueRelease(OnScreen(to));
        Step();
    }

    public string DescribeScreen()
    {
        var reachable = Runtime.Scenes.LiveObjects().Where(each => each.Name.Length > 0 && CanTap(each));
        return $"The scene is {Scene}; within reach: {string.Join(", ", reachable.Select(each => each.Name))}.";
    }

    private SceneObject? Tappable(string name) =>
        Runtime.Scenes.LiveObjects().Find(each => each.Name == name && CanTap(each));

    /// <summary>Whole pixels, as a mouse reports them.</summary>
    private Vector2 OnScreen(Vector2 stagePoint) => Vector2.Round(Runtime.Camera.StageToScreen(stagePoint));
}
