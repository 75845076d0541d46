namespace Velmora.Engine.Scenes;

/// <summary>The live canvases from back to front: the one order that drawing and hit testing share.</summary>
internal sealed class CanvasOrder
{
    private readonly List<SceneObject> canvases = [];

    public List<SceneObject> Of(SceneObject stage)
    {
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
