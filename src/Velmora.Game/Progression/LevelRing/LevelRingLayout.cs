/*
 * Builds the popup of the level ring and connects the components that work on its one LevelWheel.
 * A SwipeManager turns the wheel, two Detector1 stop it at its ends through that same manager, two
 * Detector renumber the buttons that pass underneath, and a NewLevelPopup controls the whole. The
 * wheel has to be made first, then the swipes, then the ring that refers to both; callbacks made
 * earlier reach the ring through a captured variable.
 */
namespace Velmora.Game.Progression;

/// <summary>The level ring around its restaurant's truck. It covers the carousel and leaves the map's buttons in reach.</summary>
public static class LevelRingLayout
{
    /// <summary>
    /// How far one click on an arrow turns the ring; the sign passed to Page gives the direction.
    /// </summary>
    private const int LevelsPerPage = 3;
    private const int SparkleFrames = 10;

    private static readonly Vector2 Hub = new(0, 225);
    private static readonly Vector2 ArrowPlace = new(520, 60);

    /// <summary>The ring, hidden.</summary>
    public static NewLevelPopup Build(SelectLevelPopup startPopup)
    {
        // Assigned only after the popup is built, so the callbacks before that must stay lambdas,
        // which read it on a click.
        NewLevelPopup ring = null!;
        // Buttons count levels from 1 and SelectedLevel takes an index from 0, so button 7 selects
        // index 6.
        var wheel = new LevelWheel(button => ring.SelectedLevel(button.Id - 1)) { Position = Hub };
        var truck = new Image { Size = Restaurants.Bakery.Truck.Size * 1.04f, Y = 112 }.Bobbing(3, 0.9f, isWide: true);
        var ribbon = new Ribbon("") { Y = 312 };
        // One radius above the hub, which is the top of the ring.
        var sparkle = Sparkle(Hub - new Vector2(0, LevelWheel.Radius));
        var hint = new Plaque("Drag or scroll!", 200) { Position = ArrowPlace + new Vector2(24, 72), Active = false };
        var close = new RoundButton(
            "Close",
            "icons/back",
            () => ring.CloseThisPopup(),
            RoundButton.Teal,
            caption: "Map"
        )
        {
            Position = MapHud.BackPlace - Stage.Centre,
        };
        var popup = new Popup("Level ring", Layers.LevelRing)
        {
            Active = false,
            Body =
            {
                Children =
                {
                    Flourishes.Sunburst(900, new(0, 140)),
                    wheel,
                    truck,
                    ribbon,
                    sparkle,
                    Arrow("Earlier levels", "icons/previous", -1, () => ring.Page(-LevelsPerPage)),
                    Arrow("Later levels", "icons/next", 1, () => ring.Page(LevelsPerPage)),
                    hint,
                },
            },
        };

        // Where the map's own back button is, whatever the window's shape, rather than with the ring.
        popup.Children.Add([close, HelpButton(close.Position + new Vector2(98, 14))]);
        popup.Opens(startPopup.Popup);
        // One notch is the angle between two neighbouring levels, so the ring's steps match its
        // buttons.
        var swipes = new SwipeManager
        {
            Rotate = wheel,
            Notch = LevelWheel.DegreesPerLevel,
            PopupsToCheck = [startPopup.Popup],
        };
        // The left lock is kept as EndLock so that its level can be set for the chosen restaurant,
        // whose last level varies. One hint fills all three tut slots of Loading, so switching any
        // of them acts on the same object.
        ring = new NewLevelPopup
        {
            levelDescpPopup = startPopup,
            Wheel = wheel,
            SM = swipes,
            EndLock = new Detector1(wheel, swipes, WheelSide.Left),
            LNew = new Loading
            {
                LevelSelection = wheel,
                Cross = close,
                Image = popup.Dimmer.Add(Cover(popup.Size)),
                tut1 = hint,
                tut2 = hint,
                tut3 = hint,
            },
            Truck = truck,
            Title = ribbon.Title,
            Sparkle = sparkle,
        };

        // The end locks come after the swipes, so that an overshoot is taken back before it is seen.
        popup.Attach(swipes);
        popup.Attach(ring.EndLock);
        // No reference is kept to this lock, so it stays at its default, level 1, where every
        // restaurant begins.
        popup.Attach(new Detector1(wheel, swipes, WheelSide.Right));
        // Together the two keep each button between 6.5 places before the top and 5.5 after it. A
        // button that goes beyond that is renumbered by twelve and shows its new level, or hides
        // if there is none.
        popup.Attach(new Detector(wheel, WheelSide.Left));
        popup.Attach(new Detector(wheel, WheelSide.Right));
        popup.Attach(new InputController());
        popup.Attach(ring.LNew);
        return popup.Attach(ring);
    }

    /// <summary>The street at dusk, without its trucks.</summary>
    private static SceneObject Cover(Vector2 size) =>
        new()
        {
            Children =
            {
                new SceneObject { Position = -Stage.Centre, Children = { new Backdrop("map/street") } },
                new Box(Palette.Plum.Faded(0.45f)) { Size = size },
            },
        };

    /// <summary>
    /// The side mirrors only X: -1 puts the arrow at (-520, 60), and 1 at (520, 60).
    /// </summary>
    private static RoundButton Arrow(string name, Sprite icon, int side, Action clicked) =>
        new(name, icon, clicked, RoundButton.Teal, size: 88) { Position = ArrowPlace * new Vector2(side, 1) };

    /// <summary>
    /// The map controller is looked up on the click, so it need not exist when the ring is built.
    /// </summary>
    private static Button HelpButton(Vector2 position) =>
        new("Help", RoundButton.Cream, () => ResSceneControler.Instance!.OpenLevelLockedInfos(true))
        {
            Size = new Vector2(72),
            Position = position,
            Children = { new Label("?", TextStyles.Plain(42)) { Y = -5 } },
        };

    /// <summary>
    /// Takes frame-0 to frame-9 from the sheet and leaves it to ShowParticlesOnLevels to show them;
    /// the image has no sprite of its own at first. SparkleFrames has to match the frames in the
    /// sheet.
    /// </summary>
    private static Image Sparkle(Vector2 position)
    {
        var sheet = Sprite.Named("map/level-sparkle");
        Sprite[] frames = [.. Enumerable.Range(0, SparkleFrames).Select(frame => sheet.Only($"frame-{frame}"))];
        return new Image { Position = position, Components = { new ShowParticlesOnLevels(frames) } };
    }
}
