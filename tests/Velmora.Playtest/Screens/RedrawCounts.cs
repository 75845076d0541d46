namespace Velmora.Playtest.Screens;

/// <summary>
/// Without a window: each object that a frame draws again, counted over a time with the share of the screen that it
/// covers, and the share that the frames draw again, to find what keeps a screen that is left alone from resting.
/// </summary>
internal sealed class RedrawCounts(TestGame game, int seconds) : ScreenVisitor(game)
{
    /// <summary>Long enough for any screen's opening, in steps rather than by the wall clock, so that runs agree.</summary>
    private const float OpeningSeconds = 3;

    private const int ObjectsShown = 15;

    /// <summary>How far up the tree an object's path is told.</summary>
    private const int PathDepth = 5;

    protected override void Measure(string name)
    {
        Game.Wait(OpeningSeconds);
        var renderer = Game.Runtime.Renderer;
        renderer.FindChanges();
        var (frames, whole, pixels) = (0, 0, 0.0);
        var view = Game.Runtime.Camera.View;
        Dictionary<string, (int Count, double Share)> objects = [];
        void Count()
        {
            var damage = renderer.FindChanges();
            if (damage.IsEmpty)
                return;
            frames++;
            whole += damage.IsWhole ? 1 : 0;
            pixels += damage.Parts.Sum(part => (double)part.Width * part.Height);
            foreach (var changed in renderer.Changed)
            {
                var (count, covered) = objects.GetValueOrDefault(PathOf(changed));
                objects[PathOf(changed)] = (count + 1, covered + ShareOf(changed.StageBounds, view));
            }
        }
        Game.Stepped += Count;
        Game.Wait(seconds);
        Game.Stepped -= Count;
        var size = Game.Runtime.Camera.ScreenSize;
        double share = pixels / (size.X * size.Y) / (seconds * GameTime.StepsPerSecond);
        Console.WriteLine(
            $"{name} at {size.X}x{size.Y}: {frames} frames with damage, {whole} whole, {share:P1} of the screen a "
                + $"step on average, {objects.Values.Sum(each => each.Count)} objects drawn again"
        );
        foreach (var (path, (count, covered)) in objects.OrderByDescending(pair => pair.Value.Count).Take(ObjectsShown))
            Console.WriteLine($"  {count, 5} times, {covered / count, 6:P1} of the screen  {path}");
    }

    /// <summary>The share of what the camera sees that a part of the stage covers.</summary>
    private static double ShareOf(Rect part, Rect view)
    {
        float width = Math.Min(part.Right, view.Right) - Math.Max(part.Left, view.Left);
        float height = Math.Min(part.Bottom, view.Bottom) - Math.Max(part.Top, view.Top);
        return Math.Max(0, width) * Math.Max(0, height) / (view.Width * view.Height);
    }

    private static string PathOf(SceneObject target)
    {
        List<string> names = [];
        for (var each = target; each is not null && names.Count < PathDepth; each = each.Parent)
            names.Add(each.Name.Length > 0 ? each.Name : each.GetType().Name);
        names.Reverse();
        return string.Join(" / ", names);
    }
}
