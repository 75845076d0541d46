/*
 * Builds the gallery's exhibits for clocks, loaders and other helpers, which mostly need more
 * setting up than the moving effects. All lists them in the order of their cards, after those of
 * MotionExhibits. Each method makes the objects that its component works on, wires them to it and
 * passes them to Of, which names the card after the component type. Repeating exhibits get a cue
 * from Every, while Deafness and FrameLoader wait for a click on their own button.
 */
using SkiaSharp;
using Velmora.Game.Level;
using static Velmora.Game.TestBuild.Exhibit;

namespace Velmora.Game.TestBuild;

/// <summary>The clocks, loaders and other helpers.</summary>
public static class ToolExhibits
{
    public static IEnumerable<Exhibit> All() =>
        [
            Clock(new TimerClock { Ring = Ring() }, "icons/clock", GameData.NoOfSecondsToStopGameTimer),
            Clock(
                new FreezeClock { Ring = Ring() },
                "icons/booster-candy",
                GameData.NoOfSecondsToFreezeCustomerPatience
            ),
            Ending(),
            Atlas(),
            Fade(),
            Deafness(),
            FrameLoader(),
            Covering(),
            Flattened(),
        ];

    private static Image Ring() => new("level/effect-ring") { FillKind = FillKind.Clockwise };

    /// <summary>
    /// Restarts the clock one second after its time is up: an effect of 10 seconds would begin anew
    /// every 11. The first cue comes at once, so the clock needs no other start.
    /// </summary>
    private static Exhibit Clock<T>(T clock, Sprite icon, float seconds)
        where T : EffectClock
    {
        var face = TopBarLayout.ClockFace(clock, icon, x: 0);
        (face.Y, face.Scale) = (6, new Vector2(2));
        return Of<T>(face).Every(seconds + 1, clock.ResetTimerValues);
    }

    private static Exhibit Ending()
    {
        var note = Note("");
        var stand = new SceneObject();
        // Two cues run side by side. Replay makes a new trophy every 3 seconds, whose turn takes
        // 1.5, and ShowFlag polls ten times a second. The flag is static, so polling needs no hold
        // on the current trophy.
        return Of<AnimationEndingEvent>(stand, note).Every(3, Replay).Every(0.1f, ShowFlag);

        void Replay()
        {
            stand.Children.DestroyAll();
            var trophy = stand.Add(Icon("icons/trophy", 96, new(0, -8)));
            trophy.RotateTo(360, 1.5f).Then(trophy.Attach(new AnimationEndingEvent()).OnAnimationFinishedPlaying);
        }

        void ShowFlag() => note.Text = AnimationEndingEvent.isanimationFinished ? "Finished" : "Playing";
    }

    private static Exhibit Atlas()
    {
        string[] icons = ["coin", "gem", "heart", "key"];
        // Lays the icons out two by two, 64 apart: the remainder of i gives the column and its
        // whole quotient the row, so the key, with i = 3, lands at (32, 38).
        Mesh[] quads =
        [
            .. icons.Select(
                (icon, i) =>
                    Mesh.Quad(Renderer.Rasterise("icons/" + icon, 128), new(i % 2 * 64 - 32, i / 2 * 64 - 26), 60)
            ),
        ];
        var merged = new Mesh();
        merged.Attach(new CombineMeshesAndTextures { objectsToCombine = quads, textureFormat = SKColorType.Rgba8888 });
        return Of<CombineMeshesAndTextures>([.. quads, merged]);
    }

    private static Exhibit Fade()
    {
        var picture = Icon("icons/store", 96, new(0, -8));
        picture.Attach(new PopupAnim { mImage = picture });
        return Of<PopupAnim>(picture, Note("Press A to fade"));
    }

    private static Exhibit Deafness()
    {
        var gear = Icon("icons/gear", 70, new(0, -26)).Attach(new RaysAnimation { RotateSpeed = 90 }).Owner;
        var button = new PillButton("Disable", Pill.Blue, new(150, 56)) { Y = 48 };
        // Set after construction, because the component's list of buttons holds this same button.
        button.Clicked = button
            .Attach(new DisableAllTouch { ObjectToDisable = [gear], AllButtons = [button] })
            .DisableTouch;
        return Of<DisableAllTouch>(gear, button);
    }

    private static Exhibit Covering()
    {
        var coin = Icon("icons/coin", 56, new(-44, 6));
        var popup = Icon("icons/recipe-book", 76, new(30, 6));
        popup.Attach(new PopupHandler { ObjectsToDisable = [coin] });
        // Flips the popup each second, so a full round of hiding and showing takes two.
        return Of<PopupHandler>(coin, popup).Every(1, () => popup.Active = !popup.Active);
    }

    private static Exhibit Flattened() =>
        Of<ScreenScale>(Icon("icons/clock", 96, new(0, -8)).Attach(new ScreenScale()).Owner, Note("Flatter at 4:3"));

    private static Exhibit FrameLoader()
    {
        // The first truck is also the picture's first image, so there must be at least one
        // restaurant. The list goes into LoadingImage twice, giving two frames for each
        // restaurant.
        Sprite[] trucks = [.. Restaurants.InUnlockOrder.Select(each => each.Truck)];
        var picture = new Image(trucks[0]) { Size = new(120, 84), Y = -24 };
        var loader = new LoadingScreen
        {
            Anim = picture,
            LoadingImage = [.. trucks, .. trucks],
            Enabled = false,
        };
        // The loader is given the gallery's own scene as its target and stays disabled until the
        // button enables it.
        loader.EnableLoadingScreen(TestScenes.Gallery);
        picture.Attach(loader);
        var button = new PillButton("Reload", Pill.Blue, new(150, 56), () => loader.Enabled = true) { Y = 48 };
        return Of<LoadingScreen>(picture, button);
    }
}
