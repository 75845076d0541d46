using Velmora.Engine.Storage;
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Core;

/// <summary>
/// A popup opens in the same real time however slowly the host draws: from the first frame that shows it until it
/// waits for a tap, within a frame of the time it takes where every frame is quick.
/// </summary>
public sealed class OpeningClockTests
{
    /// <summary>About what making a popup's art costs in a large window, on every core.</summary>
    private const double ArtMilliseconds = 150;

    private const double QuickFrame = 1000.0 / GameTime.StepsPerSecond;

    /// <summary>Small, so that making the art takes little of the test's time: the host says what it costs.</summary>
    private static readonly Vector2 Size = new(667, 375);

    /// <summary>Frames of one, two and three steps, and longer ones than the five steps that a turn catches up.</summary>
    public static TheoryData<string, double> Hosts =>
        new MatrixTheoryData<string, double>(["level start", "win"], [16, 33, 50, 100, 130]);

    [Theory]
    [MemberData(nameof(Hosts))]
    public void APopupOpensInTheSameRealTimeOnASlowHost(string popup, double frameMilliseconds)
    {
        double nominal = Open(popup, QuickFrame, artMilliseconds: 0).Took;
        var (slow, longestFrame) = Open(popup, frameMilliseconds, ArtMilliseconds);

        // Its first pose and its last are each seen only when a frame comes, and a frame that waits for art is long.
        Assert.True(Math.Abs(slow - nominal) <= longestFrame, $"{slow:0} ms, not {nominal:0}");
    }

    /// <summary>
    /// The milliseconds from the first frame that shows the popup to the first that shows it settled, and the longest
    /// frame in between.
    /// </summary>
    private static (double Took, double LongestFrame) Open(
        string popup,
        double frameMilliseconds,
        double artMilliseconds
    )
    {
        using var game = TestGame.Launch(
            popup == "win" ? Saves.AtLevel(1, 4) + Saves.With(SharedPreferences.RateUs, true) : MapSave,
            new() { PreloadsArt = true, ScreenSize = Size }
        );
        // Scenes wait for their art on loading threads, which the wall clock gives time.
        game.KeepToTheWallClock(System.Diagnostics.Stopwatch.StartNew());
        using var host = new SlowHost(game, frameMilliseconds, artMilliseconds);
        Func<SceneObject?> shown;
        Func<bool> settled;
        if (popup == "win")
        {
            game.StartLevel(1, 4, "T=150+T=burn+K=2");
            game.Host = null;
            game.Wait(2);
            shown = () => WinPopup.instance?.Owner;
            settled = () => WinPopup.instance is { IsSettled: true };
            game.Host = host.Turn;
            WinWithThreeStars(game);
        }
        else
        {
            game.EnterMap();
            game.Host = null;
            game.Tap(Restaurants.Taco.Name);
            game.Wait(1.5f);
            if (SelectLevelPopup.instance?.Popup is { IsLive: true } before)
            {
                game.Tap("Close");
                game.Until(() => !before.IsLive);
            }
            shown = () => SelectLevelPopup.instance?.Popup;
            settled = () => SelectLevelPopup.instance?.Popup.IsOpen == true;
            game.Host = host.Turn;
            game.Tap("Level 9");
        }
        host.Watch(shown, settled);
        game.Until(() => host.Took is not null);
        return (host.Took!.Value, host.LongestFrame);
    }

    private static void WinWithThreeStars(TestGame game)
    {
        int score = GameData.StarsScore[2];
        MainGameController.totalMoneyMade = score;
        MainGameController.gameIsFinished = true;
    }

    private static Action<KeyValueStore> MapSave =>
        Saves.WithLevelsWon(28)
        + Saves.MapTaught
        + Saves.With(LevelState.Key(Restaurants.Taco.Number, 6), 1)
        + Saves.With(SharedPreferences.isKeyCollected + 26, false);

    /// <summary>
    /// A host on a clock of its own that takes as long as it is told to draw each frame, and longer for a frame that
    /// waits for new art, pacing its steps as the window does.
    /// </summary>
    private sealed class SlowHost(TestGame game, double frameMilliseconds, double artMilliseconds) : IDisposable
    {
        private readonly StepPacer pacer = new(game.Runtime, hearsSound: false);
        private readonly SkiaSharp.SKSurface window = SkiaSharp.SKSurface.Create(
            new SkiaSharp.SKImageInfo((int)Size.X, (int)Size.Y)
        );
        private TimeSpan now;
        private Func<SceneObject?> shown = () => null;
        private Func<bool> settled = () => false;
        private TimeSpan? firstShown;

        public double? Took { get; private set; }

        public double LongestFrame { get; private set; }

        public void Watch(Func<SceneObject?> popup, Func<bool> isSettled) => (shown, settled) = (popup, isSettled);

        public void Turn()
        {
            now = now > pacer.NextStepAt ? now : pacer.NextStepAt;
            pacer.TakeDueSteps(now);
            var renderer = game.Runtime.Renderer;
            if (!renderer.FindChanges().IsEmpty)
                renderer.DrawFound(window.Canvas, whole: false);
            double frame = frameMilliseconds + (renderer.HasWaitedForArt ? artMilliseconds : 0);
            now += TimeSpan.FromMilliseconds(frame);
            pacer.Shown(now);
            if (firstShown is null && shown() is { IsLive: true, StageAlpha: > 0 })
                firstShown = now;
            if (firstShown is null || Took is not null)
                return;
            LongestFrame = Math.Max(LongestFrame, frame);
            if (settled())
                Took = (now - firstShown.Value).TotalMilliseconds;
        }

        public void Dispose() => window.Dispose();
    }
}
