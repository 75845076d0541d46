/*
 * Builds the popup for a lost level: the missed target, free coins and gems, and the ways to the
 * map, the upgrades and a replay. GameOverPopup holds the rules, and the buttons call its methods.
 * Its OnEnabled fills in the title and decides whether the upgrade button works each time the
 * popup is shown, whereas the heart, the missed target and the rate button are settled once,
 * during Build.
 */
using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

public static class GameOverPopupLayout
{
    public static Popup Build()
    {
        var panel = new Panel(new(810, 540), "") { Y = 44 };
        // Takes the ribbon's own label, so that OnEnabled can write the level number into the
        // panel's title.
        var rules = new GameOverPopup
        {
            levelNumber = panel.Ribbon.Title,
            KitchenUpgradeBtn = Footer.Other("Upgrade", icon: "icons/upgrade", width: 244),
            FreeCoinsPopup = FreeReward(
                "Coins",
                "rewards/coins-pile",
                AdsHandler.VideoCoins,
                GameOverButtonControl.FreeCoinsBtn
            ),
            FreeGemsPopup = FreeReward(
                "Gems",
                "rewards/gems-pile",
                AdsHandler.VideoGems,
                GameOverButtonControl.FreeGemsBtn
            ),
        };
        // Set after the initializer, because the button is created inside it, where rules cannot
        // be used yet.
        rules.KitchenUpgradeBtn.Clicked = rules.OnUpgradeBtn;
        // The condition is a lambda because Interactable gets its value only in OnEnabled, after
        // this line has run.
        rules.KitchenUpgradeBtn.Attach(new Popping { While = () => rules.KitchenUpgradeBtn.Interactable });

        panel.Add(Heart());
        // The reason is read here and not again, so it must be set before Build is called.
        panel.Add(MissedTarget(MainGameController.gameoverReason));
        panel.Add(FreeButtons(rules));
        panel.Add(
            new Footer(
                new RoundButton("Map", "icons/map", rules.OnContinueBtn, RoundButton.Teal, size: 96, caption: "Map"),
                rules.KitchenUpgradeBtn,
                Footer.Main("Replay", rules.ReplayPressed, "icons/replay", width: 276)
            )
        );

        var chef = new Portrait(Portrait.Lomira, 1.1f)
        {
            Pivot = Anchors.Bottom,
            Position = new(-524, 380),
            Mood = Mood.Sad,
        };
        var teaser = InAppsAdvertiseLayout.Build();
        teaser.Position = new(540, 40);
        var popup = new SceneObject { Children = { panel, chef, Wallet(), teaser, RateButton() } }
            .InPopup("GameOverPopup", rules)
            .Popup;
        // Both offers hang on the popup and not on the panel, whose Y of 44 would shift them. They
        // start hidden, and OpenCoinsPopup and OpenGemsPopup show them.
        popup.Add(rules.FreeCoinsPopup).Position = Vector2.Zero;
        popup.Add(rules.FreeGemsPopup).Position = Vector2.Zero;
        return popup;
    }

    /// <summary>
    /// Under unlimited lives the heart is not drawn broken, since the loss costs none.
    /// </summary>
    private static Image Heart() =>
        new Image(InitScript.IsUnlimited ? "rewards/heart-unlimited" : "icons/heart-broken")
        {
            Size = new(200, 172),
            Position = new(-230, -85),
        }.Bobbing();

    /// <summary>On a dark strip, which hides the level's top bar.</summary>
    private static Box Wallet() =>
        new(Palette.Dim with { Alpha = byte.MaxValue })
        {
            Size = new(790, 90),
            CornerRadius = 45,
            Y = -326,
            Children =
            {
                new Row(gap: 44)
                {
                    X = 8,
                    Children = { LivesCounterLayout.Build(), Balances.Coins(), Balances.Gems() },
                },
            },
        };

    /// <summary>
    /// Appears only if the address of a store page has been saved by the time the popup is built.
    /// </summary>
    private static RoundButton RateButton()
    {
        var rate = new RoundButton("Rate", "icons/star", caption: "Rate")
        {
            Position = new(570, 280),
            Active = Saved.GetText(SharedPreferences.packageURL).Length > 0,
        };
        // The cast gives the first method a delegate type, without which the two could not be
        // added. They run in this order: the click sound, then the store page.
        rate.Clicked = (Action)rate.PlayClick + GameOverButtonControl.RateBtn;
        return rate;
    }

    /// <summary>
    /// Turns the reason into an icon and a sentence: BURN, for example, gives the crossed-out flame
    /// icon's path and "A dish was burnt." Any reason without a case of its own is shown as missing
    /// coins, so a new one needs a line here.
    /// </summary>
    private static Image MissedTarget(GameOverReason reason)
    {
        var (icon, text) = reason switch
        {
            GameOverReason.NLC => ("icons/no-lost-customer", "A customer left unserved."),
            GameOverReason.LIKES => ("icons/like", "You needed more likes."),
            GameOverReason.TRASH => ("icons/no-trash", "Food went into the trash."),
            GameOverReason.BURN => ("icons/no-burn", "A dish was burnt."),
            GameOverReason.TIME => ("icons/clock", "Time ran out."),
            GameOverReason.DISHES => ("icons/dish", "You needed to serve more dishes."),
            _ => ("icons/coin", "You needed more coins."),
        };
        return new Image("kit/slot")
        {
            Size = new(450, 160),
            Position = new(120, -82),
            Children =
            {
                new Image(icon) { Position = new(-148, -4) },
                new Paragraph(text, new(280, 120), 34) { Position = new(58, -4) },
            },
        };
    }

    private static Card FreeButtons(GameOverPopup rules) =>
        new(new(690, 140))
        {
            Y = 100,
            Children =
            {
                new Row(gap: 30)
                {
                    Y = 4,
                    Children =
                    {
                        new PillButton("Free Coins", Pill.Blue, new(300, 86), rules.OpenCoinsPopup, "icons/coin"),
                        new PillButton("Free Gems", Pill.Blue, new(300, 86), rules.OpenGemsPopup, "icons/gem"),
                    },
                },
            },
        };

    /// <summary>
    /// The currency makes up three texts: "Coins" gives the title "Free Coins", the words "free
    /// coins" and the name "FreeCoinsPopup". The amount is only displayed, and what is paid depends
    /// on the watch action, so the two must be passed as a matching pair.
    /// </summary>
    private static Popup FreeReward(string currency, Sprite picture, int amount, Action watch)
    {
        // Its Watch method starts closing this popup before it calls the action that plays the
        // video.
        var rules = new FreeRewardPopup(watch);
        return new Panel(new(580, 480), "Free " + currency, rules.Dismiss)
        {
            Children =
            {
                Flourishes.Hero(picture, 190, new(0, -52)),
                new Paragraph(
                    $"Watch a short video\nto get {amount} free {currency.ToLowerInvariant()}.",
                    new(440, 80),
                    30
                )
                {
                    Y = 100,
                },
                new Footer(Footer.Main("Watch", rules.Watch, "icons/video")),
            },
        }
            .InPopup($"Free{currency}Popup", rules)
            .Hidden()
            .Popup;
    }
}
