namespace Velmora.Engine.Scenes;

/// <summary>The live canvases from back to front: the one order that drawing and hit testing share.</summary>
internal sealed class CanvasOrder
{
    private readonly List<SceneObject> canvases = [];
    private SceneObject? collectedFrom;
    private int collectedAt;

    /// <summary>
    /// The canvases below a stage. They are looked for again only once the game's objects have been rearranged: the
    /// search walks every object, and a still screen would walk them all at every step.
    /// </summary>
    public List<SceneObject> Of(SceneObject stage)
    {
        if (stage == collectedFrom && stage.Runtime?.Rearrangements == collectedAt)
            return canvases;
        (collectedFrom, collectedAt) = (stage.Runtime is null ? null : stage, stage.Runtime?.Rearrangements ?? 0);
        canvases.Clear();
        canvases.Add(stage);
        Collect(stage);
        return canvases;
    }

    private void Collect(SceneObject parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.IsLive)
                continue;
            if (child.SortOrder is { } order)
            {
                int place = canvases.Count;
                while (place > 0 && (canvases[place - 1].SortOrder ?? 0) > order)
                    place--;
                canvases.Insert(place, child);
            }
            Collect(child);
        }
    }
}
