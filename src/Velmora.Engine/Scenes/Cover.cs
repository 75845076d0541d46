namespace Velmora.Engine.Scenes;

/// <summary>
/// Which canvases lie beneath the frontmost one that dims what is below it, worked out at most once a step, when
/// something asks.
/// </summary>
internal sealed class Cover(SceneManager scenes, GameTime time)
{
    private readonly CanvasOrder order = new();
    private readonly HashSet<SceneObject> beneath = [];
    private long foundAt = -1;

    /// <summary>Whether the object's canvas lies beneath a canvas that dims it.</summary>
    public bool Hides(SceneObject target)
    {
        if (foundAt != time.Frame)
            Find();
        if (beneath.Count == 0)
            return false;
        var canvas = target;
        while (canvas.SortOrder is null && canvas.Parent is { } parent)
            canvas = parent;
        return beneath.Contains(canvas);
    }

    private void Find()
    {
        foundAt = time.Frame;
        beneath.Clear();
        var canvases = order.Of(scenes.Everything);
        int dimmer = canvases.FindLastIndex(static canvas => canvas.DimsBelow);
        for (int i = 0; i < dimmer; i++)
            beneath.Add(canvases[i]);
    }
}
