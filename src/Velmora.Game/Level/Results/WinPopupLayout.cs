using Velmora.Game.Services;

namespace Velmora.Game.Level;

public static class WinPopupLayout
{
    private const float CardSpacing = 190;

    private static readonly ParticleStyle ConfettiStyle = new(
        "results/confetti-strip",
        "results/confetti-dot",
        "results/confetti-curl",
        "results/confetti-star"
    )
    {
        Rate = 16,
        Seconds = (2.5f, 4.5f),
        Speed = (40, 130),
        Direction = (130, 230),
        Gravity = new Vector2(0, 45),
        Spin = (-200, 200),
        Scale = (0.7f, 1.1f),
        Tints = [Palette.Butter, Palette.Berry, Palette.Leaf, Palette.Teal, Palette.Sky, Palette.Orange],
        RealTime = true,
    };

    public static Popup Build()
    {
        var popup = new Popup("WinPopup");
        var body = popup.Body;
        body.Add(
            new Image("kit/glow")
            {
                Size = new Vector2(900),
                Y = -170,
                Tint = Palette.Butter,
            }
        );
        body.Add(Flourishes.Sunburst(1250, new(0, -170)));
        var confetti = body.Add(
            new ParticleEmitter(ConfettiStyle)
            {
                Size = new(Stage.Bleed.Width, 380),
                Y = -300,
                OpeningBurst = 70,
                Active = false,
            }
        );
        body.Add(new Image("kit/panel") { Size = new(670, 450), Y = 100 });
        var ribbon = body.Add(new Ribbon("", wide: true) { Y = -98 });
        body.Add(Flourishes.Twinkles(new(640, 170), new(0, -270), rate: 4));
        StarSocket[] stars =
        [
            body.Add(new StarSocket(160) { Position = new(-186, -222), Rotation = -14 }),
            body.Add(new StarSocket(208) { Y = -264 }),
            body.Add(new StarSocket(160) { Position = new(186, -222), Rotation = 14 }),
        ];

        var targets = new Row(gap: 10);
        var time = new Amount("icons/clock", "", TextStyles.Plain(25, Palette.DarkOrange));
        body.Add(new Row(gap: 26) { Y = -47, Children = { targets, time } });

        var coins = body.Add(new PrizeCard("Coins", "icons/coin") { Position = new(-CardSpacing, 56) });
        var key = body.Add(new PrizeCard("Key", "icons/key") { Y = 56 });
        var gems = body.Add(new PrizeCard("Gems", "icons/gem") { Position = new(CardSpacing, 56) });
        var doubleGems = body.Add(
            new PillButton("x2", Pill.Blue, new(140, 70), icon: "icons/video")
            {
                Name = "Double gems",
                Position = new(CardSpacing + 130, 50),
            }.Pulsing()
        );

        var banner = body.Add(new Image("results/banner") { Size = new(556, 84), Y = 186 });
        var replay = new RoundButton("Replay", "icons/replay", face: RoundButton.Gold, size: 92);
        var map = new PillButton("Map", Pill.Teal, new(190, 90), icon: "icons/map");
        var next = new PillButton("Next Level", Pill.Green, new(300, 106), icon: "icons/play") { Name = "Next" };
        body.Add(new Row(gap: 12) { Y = 302, Children = { map, replay, next } });

        var recipe = new Paragraph("", new(200, 96), 23) { Y = 28 };
        var otherGame = body.Add(
            new RoundButton("More games", "icons/gift", caption: "More games")
            {
                Position = new(-580, 290),
                Active = App.Settings.OtherGameUrl.Length > 0,
            }
        );
        body.Add(InAppsAdvertiseLayout.Build()).Position = new(530, 150);
        var coinBalance = body.Add(Balances.Coins());
        var gemBalance = body.Add(Balances.Gems());
        (coinBalance.Position, gemBalance.Position) = (new(-530, -250), new(540, -250));

        var hint = new Chalkboard(new(560, 250), () => popup.Get<WinPopup>()!.OnChalk())
        {
            Position = Stage.Centre + new Vector2(0, -190),
            Text =
            {
                Text = "No key this time! Replay a level and win more stars to get its key. Keys open new restaurants.",
            },
        };
        var view = new WinPopupView
        {
            levelNumber = ribbon.Title,
            LevelTimeText = time.Label,
            Targets = targets,
            Stars = stars,
            Coins = coins,
            Key = key,
            Gems = gems,
            CoinBalance = coinBalance,
            FlyingGems = gems.Icon.Add(
                new SceneObject { Active = false, Components = { new CollectGems { Counter = gemBalance.Icon } } }
            ),
            BannerIcon = banner.Add(new Image { Size = new Vector2(66), Position = new(-226, -3) }),
            BannerTitle = banner.Add(
                new Label("", TextStyles.Plain(31, Palette.DarkBlue))
                {
                    Pivot = Anchors.Left,
                    Position = new(-182, -4),
                    MaxWidth = 210,
                    MaxHeight = 64,
                    Wraps = true,
                }
            ),
            BannerBar = banner.Add(new ProgressBar(220, 44, gold: true) { Position = new(148, -3) }),
            RecipeNote = body.Add(RecipeNote(recipe)),
            RecipeText = recipe,
            continueBtn = next,
            ReplayBtn = replay,
            DoubleGemsBtn = doubleGems,
            Confetti = confetti,
            tutorialKey = popup.Add(KeyHint(hint, key)),
        };

        var rules = popup.Attach(new WinPopup { View = view });
        map.Clicked = rules.OnCrossBtn;
        replay.Clicked = rules.ReplayPressed;
        next.Clicked = rules.OnNextBtn;
        doubleGems.Clicked = rules.DoubleGems;
        otherGame.Clicked = rules.openad;
        return popup;
    }

    public static Image MetTarget(Sprite icon) =>
        new(icon)
        {
            Size = new Vector2(44),
            Children =
            {
                new Image("kit/badge-check") { Size = new Vector2(22), Position = new(16, 13) },
            },
        };

    private static Image RecipeNote(Label text) =>
        new("kit/slot")
        {
            Size = new(236, 180),
            Position = new(-490, 110),
            Rotation = -4,
            Children =
            {
                new Image("icons/recipe-book") { Anchor = Anchors.Top, Y = 14 },
                text,
            },
        };

    /// <summary>Moved back by half a stage, since a spotlight needs the stage's coordinates.</summary>
    private static SceneObject KeyHint(Chalkboard board, SceneObject key) =>
        new("Key hint")
        {
            Position = -Stage.Centre,
            Active = false,
            Children =
            {
                new Spotlight { BlocksPointer = true, Targets = { key } },
                board,
            },
        };
}
