namespace Velmora.Engine.Drawing;

/// <summary>Art made ahead for the canvases that a tap on the one in front opens.</summary>
public sealed partial class Renderer
{
    /// <summary>
    /// How many turns a canvas keeps in front before the art of what a tap on it opens is made: its own opening, and
    /// the art that it waits for, are over by then.
    /// </summary>
    private const int TurnsToRest = 30;

    private SceneObject? front;
    private int turnsInFront;

    /// <summary>
    /// Once the canvas in front has rested there, lists the pixels that the hidden canvases a tap on it opens would
    /// need, as they stand, and has them made on the loading threads. A popup filled only as it opens may still wait
    /// for a few of its own, in its first frame; what it shares with every opening is ready. What is not shown is let
    /// go again with the rest when a canvas closes, and made again once the one in front rests once more.
    /// </summary>
    private void PrepareWhatOpens(List<SceneObject> layers, int first, int dimmer)
    {
        var inFront =
            dimmer >= 0 ? layers[dimmer]
            : layers.Count > 0 ? layers[first]
            : null;
        if (inFront != front)
            (front, turnsInFront) = (inFront, 0);
        if (!loadsAhead || front is null || ++turnsInFront != TurnsToRest || front.OpenedByTap.Count == 0)
            return;
        var toScreen = runtime.Camera.StageToScreenMatrix;
        BeginSurvey();
        foreach (var canvas in front.OpenedByTap)
            if (!canvas.IsLive && !canvas.IsDestroyed)
                SurveyHidden(canvas, canvas.StageMatrix * toScreen);
        painter.EndSurvey();
        if (unmade.Count > 0)
            SpriteCache.MakeAhead([.. unmade]);
        unmade.Clear();
    }

    /// <summary>Surveys a hidden branch as it would be drawn, with what within it is hidden left out.</summary>
    private void SurveyHidden(SceneObject branch, Matrix3x2 matrix)
    {
        if (branch.Look is not null)
            Survey(new Drawn(branch, matrix, 1, Clip.None, default, default, default, 0));
        for (int i = 0; i < branch.Children.Count; i++)
            if (branch.Children[i] is { Active: true, IsDestroyed: false, SortOrder: null } child)
                SurveyHidden(child, child.LocalMatrix * matrix);
    }
}
