using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

public static class GameOverPopupLayout
{
    public static Popup Build()
    {
        var popup = new Popup("GameOverPopup");
        var body = popup.Body;
        body.Add(new Portrait(Portrait.Lomira, 1.25f) { Position = new(-500, 192), Mood = Mood.Sad });
        var panel = body.Add(new Panel(new(760, 540), "") { Y = 40 });
        var heart = panel.Add(
            new Image("icons/heart-broken") { Size = new(200, 172), Position = new(-205, -85) }.Bobbing()
        );
        if (InitScript.IsUnlimited)
            heart.Sprite = "icons/heart";
        panel.Add(MissedTarget(MainGameController.gameoverReason));

        var coins = FreeButton("Free Coins", "icons/coin");
        var gems = FreeButton("Free Gems", "icons/gem");
        panel.Add(new Card(new(650, 140)) { Y = 105, Children = { new Row(gap: 24) { Children = { coins, gems } } } });

        var map = new PillButton("Map", Pill.Teal, new(190, 90), icon: "icons/map");
        var upgrade = new PillButton("Upgrade", Pill.Orange, new(250, 90), icon: "icons/upgrade");
        var replay = new PillButton("Replay", Pill.Green, new(280, 106), icon: "icons/replay");
        panel.Add(
            new Row(gap: 14)
            {
                Anchor = Anchors.Bottom,
                Y = -22,
                Children = { map, upgrade, replay },
            }
        );

        body.Add(
            new Row(gap: 44) { Y = -322, Children = { LivesCounterLayout.Build(), Balances.Coins(), Balances.Gems() } }
        );
        body.Add(InAppsAdvertiseLayout.Build()).Position = new(530, 40);
        var rate = body.Add(
            new RoundButton("Rate", "icons/star", caption: "Rate")
            {
                Position = new(570, 280),
                Active = Saved.GetText(SharedPreferences.packageURL).Length > 0,
            }
        );

        var rules = popup.Attach(
            new GameOverPopup
            {
                levelNumber = panel.Ribbon.Title,
                KitchenUpgradeBtn = upgrade,
                FreeCoinsPopup = FreeReward(popup, "Coins", "icons/coin", GameOverButtonControl.FreeCoinsBtn),
                FreeGemsPopup = FreeReward(popup, "Gems", "icons/gem", GameOverButtonControl.FreeGemsBtn),
            }
        );
        map.Clicked = rules.OnContinueBtn;
        upgrade.Clicked = rules.OnUpgradeBtn;
        replay.Clicked = rules.ReplayPressed;
        coins.Clicked = rules.OpenCoinsPopup;
        gems.Clicked = rules.OpenGemsPopup;
        rate.Clicked = (Action)rate.PlayClick + GameOverButtonControl.RateBtn;
        return popup;
    }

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
            Size = new(400, 160),
            Position = new(125, -80),
            Children =
            {
                new Image(icon) { Position = new(-125, -4) },
                new Paragraph(text, new(235, 120), 30) { Position = new(60, -4) },
            },
        };
    }

    private static PillButton FreeButton(string text, Sprite icon) => new(text, Pill.Blue, new(288, 86), icon: icon);

    private static Popup FreeReward(Popup parent, string currency, Sprite icon, Action watch)
    {
        var rules = new FreeRewardPopup(watch);
        var panel = new Panel(new(540, 460), "Free " + currency, rules.Dismiss)
        {
            Children =
            {
                Flourishes.Sunburst(300, new(0, -50)),
                new Image(icon) { Size = new Vector2(150), Y = -50 }.Bobbing(),
                new Paragraph($"Watch a short video\nto get free {currency.ToLowerInvariant()}.", new(400, 80))
                {
                    Y = 90,
                },
                new PillButton("Watch", Pill.Green, new(280, 100), rules.Watch, "icons/video")
                {
                    Anchor = Anchors.Bottom,
                    Y = -20,
                },
            },
        };
        return parent.Add(
            new Popup($"Free{currency}Popup")
            {
                Position = Vector2.Zero,
                Active = false,
                Body = { Children = { panel } },
                Components = { rules },
            }
        );
    }
}
