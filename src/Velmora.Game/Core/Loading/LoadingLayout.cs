/*
 * Builds the loading screen's object tree and wires it to a LoadingScript, as a launch scene or as
 * an overlay over a running scene. The launch scene counts a session and may load at once. The
 * overlay first fades in, and the end of that fade sets LoadNow through LoadingConfig, which
 * releases the script's load. The bar's image is shared: LoadingScript writes its Fill and
 * RidingTheBar reads it to place the truck.
 */
using Velmora.Game.Services;

namespace Velmora.Game.Core;

/// <summary>The loading screen: the logo, a truck that drives along the bar, and a tip.</summary>
public static class LoadingLayout
{
    private const string Opening = "Loading";
    private const float OpeningSeconds = 0.2f;
    /// <summary>
    /// Becomes a fill rate of 1 / 0.7, about 1.43 a second, so the bar alone takes about 0.7
    /// seconds.
    /// </summary>
    private const float BarSeconds = 0.7f;
    private const float BarWidth = 720;

    private static readonly Vector2 LogoCentre = new(Stage.Centre.X, 205);

    public static SceneObject LaunchScene() => Build(isLaunch: true);

    public static SceneObject Overlay() => Build(isLaunch: false);

    private static SceneObject Build(bool isLaunch)
    {
        var bar = new ProgressBar(BarWidth, 50, gold: true) { Position = new(Stage.Centre.X, 530) };
        // The popup needs the script's handler and the script needs the popup. The lambda reads
        // this variable only when pressed, by which time it is assigned; passing script.PPyes
        // directly would fail on null.
        LoadingScript script = null!;
        var privacy = PrivacyPopupLayout.Build(() => script.PPyes(), LoadingScript.ShowPP);
        script = new LoadingScript
        {
            loadingBar = bar.Bar,
            privacyPopup = privacy,
            sad = true,
            slidefillPerSec = 1 / BarSeconds,
            session = isLaunch,
            LoadNow = isLaunch,
        };
        bar.Label.Text = "Loading...";
        bar.Add(new Image(DrivingTruck()) { Size = new(176, 130), Y = -84 }).Attach(new RidingTheBar(bar.Bar));

        var screen = new SceneObject("Loading screen")
        {
            SortOrder = Layers.Loading,
            CoversView = true,
            Components = { script },
            Children =
            {
                new Backdrop("loading/backdrop") { BlocksPointer = true },
                new Image("brand/logo") { Position = LogoCentre }.Bobbing(),
                Flourishes.Twinkles(new(760, 320), LogoCentre),
                bar,
                new Paragraph("", new(1000, 84), 30)
                {
                    Position = new(Stage.Centre.X, 684),
                    Components = { new LoadingScreenText() },
                },
                privacy,
            },
        };
        // Without this the overlay's LoadNow would stay false and the script would wait forever.
        if (!isLaunch)
            FadeIn(screen, screen.Attach(new LoadingConfig { LS = script }));
        return screen;
    }

    /// <summary>
    /// The destination is read once, during building, so SceneToBeLoaded must be set before. A
    /// destination that is no restaurant, such as the map, gets the bakery's truck.
    /// </summary>
    private static Sprite DrivingTruck() =>
        (
            Restaurants.InUnlockOrder.FirstOrDefault(each => each.SceneName == LoadingScript.SceneToBeLoaded)
            ?? Restaurants.Bakery
        ).Truck;

    /// <summary>
    /// Runs on real time because a paused level may still have its time scale at zero, which
    /// LoadingScript restores only at the very end.
    /// </summary>
    private static void FadeIn(SceneObject screen, LoadingConfig config) =>
        screen.Attach(
            new Animator
            {
                RealTime = true,
                Initial = Opening,
                States =
                {
                    [Opening] = new(OpeningSeconds, t => screen.Alpha = t) { Events = [(1, config.ENABLEEEE)] },
                },
            }
        );

    /// <summary>Keeps its object on the end of the bar's fill, bumping along.</summary>
    private sealed class RidingTheBar(Image bar) : Component
    {
        private const float Margin = 60;

        protected override void OnEnabled() => OnAnimate();

        protected override void OnAnimate()
        {
            // The truck travels 720 - 2 * 60 = 600 units: a fill of 0 gives X -300, 0.5 gives 0
            // and 1 gives 300.
            Owner.X = (bar.Fill - 0.5f) * (BarWidth - 2 * Margin);
            Owner.Rotation = MathF.Sin((float)Time.RealNow * 18);
        }
    }
}
