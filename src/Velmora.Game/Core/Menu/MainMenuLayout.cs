/*
 * Builds the whole main menu in code: the scenery, the settings and test buttons, and the settings
 * and privacy popups. Build makes the moving parts first, places them in the scenery and attaches
 * the entrance animation to them. The resulting animator goes both to the privacy popup and to
 * GameStartController, which decides at start whether to play it. The small helpers make the
 * repeated pieces and bind each button to its action.
 */
using Velmora.Game.Services;

namespace Velmora.Game.Core;

/// <summary>The main menu: the harbour town, the first truck, and Lomira behind a table laid from every kitchen.</summary>
public static class MainMenuLayout
{
    /// <summary>
    /// The chef, the Play button, the table and the dishes are all placed from this line, at 654,
    /// 632, 640 and 670, so changing it moves them together.
    /// </summary>
    private const float TableTop = 640;

    /// <summary>
    /// X is a stage position and Width serves as the height too. The jump from 392 to 946 leaves
    /// the middle of the table free for the Play button.
    /// </summary>
    private static readonly (string Dish, float X, float Width)[] Spread =
    [
        ("sundae/dish-md1d2", -84, 130),
        ("taco/dish-md1d2", 76, 150),
        ("doughnut/dish-md1d2", 232, 146),
        ("bakery/dish-cd3d4", 392, 168),
        ("fast-food/dish-md1d2", 946, 160),
        ("bakery/dish-cd1d2", 1106, 156),
        ("seafood/dish-md1d2", 1260, 146),
        ("burger/dish-md1d2", 1420, 146),
    ];

    public static SceneObject Build()
    {
        // Has no position of its own because it is a child of the sign, and so follows it when the
        // sign moves.
        var glint = Flourishes.Twinkles(new(600, 260), rate: 4);
        var sign = new SceneObject("Sign")
        {
            Position = new(Stage.Centre.X, 205),
            Children =
            {
                Chain(-135),
                Chain(135),
                new Image("brand/logo") { Size = new(682, 363) },
                glint,
            },
        };
        // With the pivot at the bottom, Y is the line that the wheels stand on, so a truck picture
        // of another height still meets the ground.
        var truck = new Image(Restaurants.Bakery.Truck) { Pivot = Anchors.Bottom, Position = new(240, 606) };
        var chef = new Portrait(Portrait.Lomira, 1.5f)
        {
            Pivot = Anchors.Bottom,
            Position = new(1140, TableTop + 14),
            Components = { new Swaying() },
        };
        var play = new PillButton("Play", Pill.Green, new(370, 136), icon: "icons/play")
        {
            Position = new(Stage.Centre.X, TableTop - 8),
        };
        // Assigned after construction because the handler passes the button itself, on which the
        // sound is played.
        play.Clicked = () => GameStartController.PlayGameButton(play);

        // Later children are drawn over earlier ones. The table therefore has to follow the chef,
        // whose lower edge it hides by 14 units, and the dishes and the Play button have to follow
        // the table.
        var scenery = new SceneObject
        {
            Children =
            {
                new Backdrop("menu/bay"),
                Cloud(new(40, 70), 1.1f, seconds: 26),
                Cloud(new(1120, 50), 0.8f, seconds: 34),
                new Sunbeams("menu/glow")
                {
                    Speed = 6,
                    Size = new Vector2(960),
                    Position = sign.Position,
                },
                truck,
                sign,
                chef,
                new Backdrop("menu/table", TableTop),
                Spread.Select(each => Dish(each.Dish, each.X, each.Width)),
                play,
            },
        };
        // Needs the finished parts, and must come before the privacy popup and the controller,
        // which both take the animator.
        var entrance = MenuEntrance.Attach(scenery, sign, truck, chef, play, glint);
        // Built in every case; GameStartController shows or hides the column on start, according
        // to the test setting.
        var testButtons = TestButtons();
        var privacy = PrivacyPopupLayout.BuildForMenu(entrance).Owner;
        var settings = SettingPopupLayout.Build().Owner;
        // The popups come after the scenery and the buttons so that they lie on top of them when
        // opened.
        return new SceneObject
        {
            Children = { scenery, KeptInView.Holding(SettingsButton(settings)), testButtons, settings, privacy },
            Components =
            {
                new GameStartController
                {
                    BgAnim = entrance,
                    privacyPopup = privacy,
                    unlockRestaurantDebug = testButtons,
                },
            },
        };
    }

    /// <summary>
    /// Hangs from far above: the bottom is at -122 within the sign and the top at -542, which is
    /// -337 on the stage with the sign at 205. The upper end thus stays out of view while the sign
    /// is in place.
    /// </summary>
    private static Image Chain(float x) =>
        new("menu/chain")
        {
            Size = new(28, 420),
            Pivot = Anchors.Bottom,
            Position = new(x, -122),
        };

    /// <summary>
    /// Drifts 150 units to the right and back without end, taking the given seconds each way. The
    /// two clouds use 26 and 34, so they do not move in step.
    /// </summary>
    private static Image Cloud(Vector2 position, float scale, float seconds)
    {
        var cloud = new Image("menu/cloud") { Position = position };
        cloud.Size *= scale;
        cloud
            .MoveTo(position + new Vector2(150, 0), seconds)
            .Eased(Ease.InOut)
            .Looping(backAndForth: true)
            .MovingOnlyEvery(Flourishes.StepsPerMove);
        return cloud;
    }

    private static Image Dish(string name, float x, float width) =>
        new("kitchens/" + name) { Size = new Vector2(width), Position = new(x, TableTop + 30) };

    private static RoundButton SettingsButton(SceneObject popup)
    {
        var button = new RoundButton("Settings", "icons/gear", face: RoundButton.Teal, size: 84)
        {
            Position = new(1276, 54),
        };
        // The popup already exists and is only switched on, so opening it again builds nothing
        // new.
        button.Clicked = () =>
        {
            button.PlayClick();
            popup.Active = true;
        };
        return button;
    }

    /// <summary>
    /// The track buttons pass 1 to 3, the range that TestSound accepts, and each lambda keeps its
    /// own number.
    /// </summary>
    private static Column TestButtons() =>
        new(gap: 6)
        {
            Name = "Test buttons",
            Pivot = Anchors.TopLeft,
            Position = new(12, 270),
            Children =
            {
                TestButton("Test panel", TestBuild.TestPanel.Open),
                TestButton("Unlock", RestaurantUnlocker.UnlockRestaurantsNow),
                TestButton("Reset", GameStartController.ResetGameData),
                Enumerable.Range(1, 3).Select(id => TestButton($"Track {id}", () => GameStartController.TestSound(id))),
            },
        };

    private static PillButton TestButton(string text, Action action)
    {
        var button = new PillButton(text, Pill.Blue, new(170, 56));
        // Joined delegates run in order, so the click sound starts before the action.
        button.Clicked = button.PlayClick + action;
        return button;
    }
}
