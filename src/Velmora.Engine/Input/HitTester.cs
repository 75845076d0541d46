/*
 * Searches canvases front to back, and within each tries later children before earlier ones and
 * children before their parent, so the first hit is the topmost. Matrices accumulate on the way
 * down, letting each object test the point in its own space.
 */
namespace Velmora.Engine.Input;

/// <summary>Finds the topmost object that stops the pointer at a stage point.</summary>
internal sealed class HitTester
{
    private readonly CanvasOrder order = new();

    public SceneObject? TargetAt(SceneObject stage, Vector2 point)
    {
        var canvases = order.Of(stage);
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (Search(canvases[i], canvases[i].StageMatrix, point) is { } hit)
                return hit;
        return null;
    }

    private static SceneObject? Search(SceneObject candidate, Matrix3x2 toStage, Vector2 point)
    {
        // A matrix scaled to zero has no inverse, so nothing below it can be hit.
        if (!Matrix3x2.Invert(toStage, out var fromStage))
            return null;
        bool isInside = candidate.Contains(Vector2.Transform(point, fromStage));
        if (candidate.ClipsChildren && !isInside)
            return null;

        for (int i = candidate.Children.Count - 1; i >= 0; i--)
        {
            var child = candidate.Children[i];
            // A child with a SortOrder is a canvas of its own, which TargetAt searches separately.
            if (
                child is { IsLive: true, SortOrder: null }
                && Search(child, child.LocalMatrix * toStage, point) is { } hit
            )
                return hit;
        }
        return isInside && candidate.StopsPointer ? candidate : null;
    }
}
