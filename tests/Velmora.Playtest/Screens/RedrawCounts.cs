using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Playtest.Screens;

/// <summary>
/// Without a window: each object that a frame draws again, counted over a time with the share of the screen that it
/// covers, and second by second the share that the frames draw again and what drawing them costs, to find what keeps
/// a screen that is left alone from resting, and what its opening draws.
/// </summary>
/// <param name="after">Seconds of the game's clock from reaching a screen until the count begins.</param>
internal sealed class RedrawCounts(TestGame game, int seconds, int after) : ScreenVisitor(game)
{
    private const int ObjectsShown = 15;

    /// <summary>How far up the tree an object's path is told.</summary>
    private const int PathDepth = 5;

    protected override void Measure(string name)
    {
        Game.Wait(after);
        Count(name, () => Game.Wait(seconds));
    }

    /// <summary>The level start and win popups are counted from the tap or the step that opens them until they settle.</summary>
    protected override void TimeOpening(string name, Action openAndSettle, Func<SceneObject?> popup) =>
        Count($"{name} opening", openAndSettle);

    private void Count(string name, Action work)
    {
        var renderer = Game.Runtime.Renderer;
        var view = Game.Runtime.Camera.View;
        var size = Game.Runtime.Camera.ScreenSize;

        // The frames are drawn as the window draws them, onto the frame before, to time what each second's drawing costs.
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        renderer.FindChanges();
        renderer.DrawFound(surface.Canvas, whole: true);
        var drawing = new Stopwatch();
        var (frames, whole, step) = (0, 0, 0);
        List<(double Pixels, double Milliseconds)> bySecond = [];
        Dictionary<string, (int Count, double Share)> objects = [];
        void CountStep()
        {
            var damage = renderer.FindChanges();
            if (step++ % GameTime.StepsPerSecond == 0)
                bySecond.Add((0, 0));
            if (damage.IsEmpty)
                return;
            drawing.Restart();
            renderer.DrawFound(surface.Canvas, whole: false);
            bySecond[^1] = (
                bySecond[^1].Pixels + damage.Parts.Sum(part => (double)part.Width * part.Height),
                bySecond[^1].Milliseconds + drawing.Elapsed.TotalMilliseconds
            );
            frames++;
            whole += damage.IsWhole ? 1 : 0;
            foreach (var changed in renderer.Changed)
            {
                var (count, covered) = objects.GetValueOrDefault(PathOf(changed));
                objects[PathOf(changed)] = (count + 1, covered + ShareOf(changed.StageBounds, view));
            }
        }
        Game.Stepped += CountStep;
        work();
        Game.Stepped -= CountStep;
        double screen = size.X * size.Y * GameTime.StepsPerSecond;
        Console.WriteLine(
            $"{name} at {size.X}x{size.Y}: {frames} frames with damage, {whole} whole, "
                + $"{bySecond.Sum(second => second.Pixels) / screen / bySecond.Count:P1} of the screen a step on "
                + $"average, {objects.Values.Sum(each => each.Count)} objects drawn again"
        );
        Console.WriteLine(
            "  by second: " + string.Join(", ", bySecond.Select(second => $"{second.Pixels / screen:P1}"))
        );
        Console.WriteLine(
            "  drawn, ms a second: " + string.Join(", ", bySecond.Select(second => $"{second.Milliseconds:0}"))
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
