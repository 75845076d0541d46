namespace Velmora.Game.Progression;

/// <summary>The level ring around its restaurant's truck. It covers the carousel and leaves the map's buttons in reach.</summary>
public static class LevelRingLayout
{
    private const int LevelsPerPage = 3;
    private const int SparkleFrames = 10;

    private static readonly Vector2 Hub = new(0, 225);

    public static NewLevelPopup Build(SelectLevelPopup startPopup)
    {
        var popup = new Popup("Level ring", Layers.LevelRing) { Active = false };
        NewLevelPopup ring = null!;

        var wheel = new LevelWheel(button => ring.SelectedLevel(button.Id - 1)) { Position = Hub };
        var truck = new Image { Size = Restaurants.Bakery.Truck.Size * 1.04f, Y = 112 }.Bobbing(3, 0.9f);
        var ribbon = new Ribbon("") { Y = 312 };
        var sparkle = Sparkle(Hub - new Vector2(0, LevelWheel.Radius));
        var swipes = popup.Attach(
            new SwipeManager
            {
                Rotate = wheel,
                Notch = LevelWheel.DegreesPerLevel,
                PopupsToCheck = [startPopup.Popup],
            }
        );
        popup.Attach(new InputController());
        popup.Attach(new Detector(wheel, WheelSide.Left));
        popup.Attach(new Detector(wheel, WheelSide.Right));
        popup.Attach(new Detector1(wheel, swipes, WheelSide.Right));
        ring = popup.Attach(
            new NewLevelPopup
            {
                levelDescpPopup = startPopup,
                Wheel = wheel,
                SM = swipes,
                EndLock = popup.Attach(new Detector1(wheel, swipes, WheelSide.Left)),
                Truck = truck,
                Title = ribbon.Title,
                Sparkle = sparkle,
            }
        );

        popup.Dimmer.Children.Add([
            new SceneObject { Position = -Stage.Centre, Children = { new Backdrop("map/street") } },
            new Box(Palette.Dim.Faded(0.5f)) { Size = popup.Dimmer.Size },
        ]);
        popup.Body.Children.Add([
            Flourishes.Sunburst(900, new(0, 140)),
            wheel,
            truck,
            ribbon,
            sparkle,
            Arrow("Earlier levels", "icons/previous", -520, () => ring.Page(-LevelsPerPage)),
            Arrow("Later levels", "icons/next", 520, () => ring.Page(LevelsPerPage)),
            new RoundButton("Close", "icons/back", ring.CloseThisPopup, RoundButton.Teal, caption: "Map")
            {
                Position = MapHud.BackPlace - Stage.Centre,
            },
            new RoundButton(
                "Help",
                "icons/tips",
                () => ResSceneControler.Instance!.OpenLevelLockedInfos(true),
                size: 72
            )
            {
                Position = MapHud.BackPlace - Stage.Centre + new Vector2(98, 14),
            },
        ]);
        return ring;
    }

    private static RoundButton Arrow(string name, Sprite icon, float x, Action clicked) =>
        new(name, icon, clicked, RoundButton.Teal, size: 88) { Position = new(x, 60) };

    private static Image Sparkle(Vector2 position)
    {
        var sheet = Sprite.Named("map/level-sparkle");
        Sprite[] frames = [.. Enumerable.Range(0, SparkleFrames).Select(frame => sheet.Only($"frame-{frame}"))];
        return new Image { Position = position, Components = { new ShowParticlesOnLevels(frames) } };
    }
}
