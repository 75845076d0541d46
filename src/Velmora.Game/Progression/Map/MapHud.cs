/*
 * Places the counters and buttons around the map's edge and keeps their visibility current. The
 * constructor makes the pieces first, then sets them at fixed coordinates; the exclusive offer
 * comes from the map and the special offer button from the caller. Taps go mostly to the map
 * controller. While the map runs, small components reveal the upgrades button, fade the buttons
 * under the options menu and show or hide the challenge button.
 */
using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>The counters and buttons around the map's edge. They stay in reach while a level ring is open.</summary>
public sealed class MapHud : SceneObject
{
    public static readonly Vector2 BackPlace = new(Left, Bottom);

    /// <summary>Clear of the carousel, but not of the level ring.</summary>
    public static readonly Vector2 FreeGemsPlace = new(Left + NextColumn, Bottom);

    private const float Left = 64;
    private const float Right = 1270;
    private const float Top = 48;
    private const float FirstRow = 150;
    private const float SecondRow = 260;
    private const float Bottom = 686;
    private const float NextColumn = 112;

    /// <summary>
    /// The map's ExclusiveOffer must be set already, because its owner is placed here.
    /// </summary>
    public MapHud(ResSceneControler map, SceneObject specialOfferButton)
    {
        SortOrder = Layers.Hud;
        Keys = new CounterPill("Keys", "icons/key", 190);
        Keys.Attach(new MedalCounter(Keys));
        Achievements = Round("Awards", "icons/trophy", () => map.ShowAchievementsWindow(fromChallenge: false))
            .Badged(() => AchievementPopup.CollectableAchievements > 0);
        Challenges = Round("Challenges", "icons/calendar", map.OpenChallengePopup);
        // Hidden until ChallengeCountdown finds challenges available. That component sits on the
        // HUD, not on the button, so hiding the button does not stop it.
        Challenges.Active = false;
        Attach(new ChallengeCountdown(Challenges, Challenges.Caption!));

        // The spread runs OptionButtons right here, and that yields Achievements, so the awards
        // button must be assigned before this line.
        Options = OptionsMenuLayout.Build([.. OptionButtons(map)]);
        // The awards button inside the menu has its own badge, so the toggle shows one just while
        // the menu is closed.
        Options.Toggle.Badged(() => AchievementPopup.CollectableAchievements > 0 && !Options.OptionsShown);
        var gift = Round("Gift", "icons/gift", map.DailyRewardBtnPressed, RoundButton.Gold)
            .Badged(() => Saved.GetFlag(SharedPreferences.CanReciveDailyReward));
        var recipes = Round("Recipes", "icons/recipe-book", ResSceneControler.OpenRecipePopup)
            .Badged(() => Saved.GetFlag(SharedPreferences.RecipeAwailableToView));

        var alongTheTop = KeptInView.Holding();
        alongTheTop.Children.Add([
            At(150, Top, Lives),
            At(405, Top, Balances.Coins(() => map.OpenSpecificStore(StoreTab.Coins), 220)),
            At(880, Top, Balances.Gems(map.StoreBtnClicked)),
            At(1108, Top, Keys),
            At(Left, FirstRow, Round("Store", "icons/store", map.StoreBtnClicked)),
            At(Left, SecondRow, recipes),
            At(Left + NextColumn, FirstRow, specialOfferButton),
            At(Right - NextColumn, FirstRow, map.ExclusiveOffer.Owner),
            new SceneObject
            {
                Children = { At(Right, FirstRow, gift), At(Right, SecondRow, Challenges) },
                Components = { new MakingWay(Options) },
            },
            At(Right, Top, Options.Owner),
        ]);
        // The two test buttons fit between the coin counter at 405 and the gem counter at 880.
        if (App.Settings.IsTestBuild)
            alongTheTop.Children.Add([
                At(585, Top, new PillButton("+Coins", Pill.Blue, new(116, 52), ResSceneControler.AddTestCoins)),
                At(705, Top, new PillButton("+Gems", Pill.Blue, new(116, 52), ResSceneControler.AddTestGems)),
            ]);
        Children.Add([alongTheTop, At(Right, Bottom, UpgradesButton(map))]);
    }

    /// <summary>
    /// Initialised before the constructor body runs, so it is ready when the top row is laid out.
    /// </summary>
    public CounterPill Lives { get; } = LivesCounterLayout.Build(200);
    public CounterPill Keys { get; }
    public OptionsHelper Options { get; }
    public Button Achievements { get; }
    public RoundButton Challenges { get; }

    private static RoundButton Round(string name, Sprite icon, Action clicked, string face = RoundButton.Cream) =>
        new(name, icon, clicked, face, caption: name);

    /// <summary>
    /// Moves the piece itself and hands it back, so that it can be placed inside a child list.
    /// </summary>
    private static SceneObject At(float x, float y, SceneObject piece)
    {
        piece.Position = new Vector2(x, y);
        return piece;
    }

    /// <summary>It appears once the tutorial has bought the two free upgrades.</summary>
    private RoundButton UpgradesButton(ResSceneControler map)
    {
        var button = Round("Kitchen", "icons/upgrade", map.KitchenUpgradesClicked);
        // Attached to the HUD rather than to the button, since Revealing switches the button off
        // and must go on waiting for the flag.
        Attach(new Revealing(button, SharedPreferences.isUpgradeTutCompleted));
        return button;
    }

    /// <summary>
    /// The conditions are read once, while the menu is built. A setting that changes later does not
    /// add a button by itself.
    /// </summary>
    private IEnumerable<SceneObject> OptionButtons(ResSceneControler map)
    {
        yield return Round("Settings", "icons/gear", map.OnSettingButton);
        yield return Achievements;
        // Attach returns the component, so Owner leads back to the button.
        if (!AdsHandler.AreAdsRemoved)
            yield return Round("No Ads", "store/noads", map.RemoveAdsBtnPressed)
                .Attach(new removeAdsHideShowScript())
                .Owner;
        if (Saved.GetText(SharedPreferences.packageURL).Length > 0)
            yield return Round("Rate Us", "icons/star", map.RateusClicked);
        if (App.Settings.OtherGameUrl.Length > 0)
            yield return Round("More", "icons/map", map.openad);
    }

    private sealed class Revealing(SceneObject button, string flag) : Component
    {
        protected override void OnEnabled()
        {
            button.Active = Saved.GetFlag(flag);
            // The flag can be set while the map is open, so the button then appears without a
            // reload.
            After(Wait.Until(() => Saved.GetFlag(flag)), () => button.Active = true);
        }
    }

    /// <summary>Fades its object out while the options menu hangs over it.</summary>
    private sealed class MakingWay(OptionsHelper options) : Component
    {
        private const float FadePerStep = 0.15f;

        protected override void OnAnimate()
        {
            // Input stops as soon as the menu opens, while the fade from 1 to 0 takes seven steps
            // of 0.15, the last one clamped.
            Owner.AcceptsInput = !options.OptionsShown;
            Owner.Alpha = Math.Clamp(Owner.Alpha + (options.OptionsShown ? -FadePerStep : FadePerStep), 0, 1);
        }
    }
}
