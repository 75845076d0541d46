/*
 * Builds the gallery's exhibits for components that move something, each a small scene with the
 * real component attached. All lists them in the order in which GalleryLayout frames them as
 * cards. Attach hands back the component, so Owner leads from it to the image again. Some exhibits
 * also set a cue with Every, which at once and then at a fixed interval calls the component,
 * attaches a new one or switches its object off and on.
 */
using static Velmora.Game.TestBuild.Exhibit;

namespace Velmora.Game.TestBuild;

/// <summary>The effects that move something.</summary>
public static class MotionExhibits
{
    public static IEnumerable<Exhibit> All() =>
        [Flare(), Rays(), Upright(), Tipped(), Glint(), Jolt(), Pulse(), Coins(), FloatingText(), Path(), Chalk()];

    private static Exhibit Flare() =>
        Of<FlareRotator>(Icon("kit/star-large", 130, new(0, 6)).Attach(new FlareRotator()).Owner);

    private static Exhibit Rays() =>
        Of<RaysAnimation>(Icon("icons/gear", 110, new(0, 6)).Attach(Turning(anticlockwise: true)).Owner);

    private static Exhibit Upright()
    {
        var wheel = Icon(RoundButton.Teal, 90, new(0, 6)).Attach(Turning()).Owner;
        // The cupcakes are children of the wheel, 46 to either side of its middle, so its turning
        // carries them round.
        foreach (float x in (float[])[-46, 46])
            wheel.Add(Icon("icons/booster-cupcake", 52, new(x, 0))).Attach(new LinentRotate());
        return Of<LinentRotate>(wheel);
    }

    private static Exhibit Tipped()
    {
        var table = new SceneObject { Components = { new watda { LockRotation = true } } };
        table.Add(Icon("icons/coin", 150)).Attach(Turning());
        return Of<watda>(table);
    }

    /// <summary>
    /// The component sits on the gem but is given the glint for both of its parts. The glint is the
    /// gem's sibling, not its child.
    /// </summary>
    private static Exhibit Glint()
    {
        var glint = Icon("kit/sparkle", 60, new(26, -20));
        var gem = Icon("icons/gem", 100, new(0, 6));
        var sparkle = gem.Attach(new Sparkle { SparkleObj = glint, RotateObj = glint });
        return Of<Sparkle>(gem, glint).Every(1, sparkle.Chamkar);
    }

    private static Exhibit Jolt()
    {
        var gift = Icon("icons/gift", 96, new(0, 14));
        return Of<BleBleBle>(gift).Every(1.5f, gift.Attach(new BleBleBle { bleh = gift }).Bleh);
    }

    private static Exhibit Pulse() =>
        Of<BuyButtonAnimate>(new PillButton("Buy", Pill.Orange, new(150, 70)).Attach(new BuyButtonAnimate()).Owner);

    /// <summary>
    /// Each cue hangs a new coin with its own CoinsAnimation on the pile, four a second, instead of
    /// restarting one component.
    /// </summary>
    private static Exhibit Coins()
    {
        var pile = new Image("level/coin-pile") { Position = new(36, 44) };
        return Of<CoinsAnimation>(pile)
            .Every(0.25f, () => pile.Add(Icon("icons/coin", 40)).Attach(new CoinsAnimation()));
    }

    private static Exhibit FloatingText()
    {
        var source = new SceneObject { Y = 64 };
        return Of<TextMeshController>(source).Every(0.9f, Launch);

        void Launch() =>
            source.Add(new Label("", TextStyles.Outlined(20))).Attach(new TextMeshController { myText = "Tasty!" });
    }

    private static Exhibit Path()
    {
        // The star starts on the last corner, (-52, -36), so it does not yet stand on the first
        // waypoint. Keep the cue's 2.2 seconds above the duration of 2, lest MoveNow is called
        // during a run.
        Vector2[] corners = [new(52, -36), new(52, 50), new(-52, 50), new(-52, -36)];
        var path = Icon("icons/star", 48, corners[^1]).Attach(new ParticlePath { waypoints = corners, duration = 2 });
        return Of<ParticlePath>(path.Owner).Every(2.2f, path.MoveNow);
    }

    private static Exhibit Chalk()
    {
        var stroke = new Image("kit/progress-fill") { Size = new(150, 26), Components = { new ChalkFiller() } };
        return Of<ChalkFiller>(stroke).Every(1, Redraw);

        // Switches the stroke off and on within one call, so each cue activates it afresh and
        // leaves it active.
        void Redraw()
        {
            stroke.Active = false;
            stroke.Active = true;
        }
    }

    private static RaysAnimation Turning(bool anticlockwise = false) =>
        new() { RotateSpeed = 60, isAntiClockWise = anticlockwise };
}
