/*
 * Builds the object tree of the win popup and ties its buttons to the rules in WinPopup. Pieces
 * first makes the parts that change later and gathers them in a WinPopupView. Build then creates
 * the rules around that view, connects the clicks, places the parts among fixed decoration and
 * adds the key hint last. MetTarget stands apart from this: WinPopupView calls it while the popup
 * opens, once for each target icon it shows.
 */
using Velmora.Game.Services;

namespace Velmora.Game.Level;

public static class WinPopupLayout
{
    /// <summary>
    /// Coins, key and gems sit at -190, 0 and 190. A card is 176 wide, which leaves a gap of 14
    /// between neighbours. The button that doubles the gems is placed from this value too, at 190 +
    /// 130 = 320, so it moves along with the gems card.
    /// </summary>
    private const float CardSpacing = 190;
    private const float CardsY = 56;
    /// <summary>
    /// Shared by the glow and the sunburst, so that the rays spread from the middle of the glow.
    /// </summary>
    private static readonly Vector2 Sun = new(0, -170);

    /// <summary>The confetti bursts as the popup opens and rains while the stars and prizes come, then ends.</summary>
    private const float ConfettiSeconds = 4;

    /// <summary>
    /// A piece lasts 2.5 to 4.5 seconds. As emission stops after 4 seconds, the last pieces can
    /// still be falling about 8.5 seconds after the start.
    /// </summary>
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
        StepsPerMove = Flourishes.StepsPerFall,
    };

    public static Popup Build()
    {
        // The view comes before the rules, which require it, and so its buttons can get their
        // handlers only afterwards.
        var view = Pieces();
        var rules = new WinPopup { View = view };
        view.ReplayBtn.Clicked = rules.ReplayPressed;
        view.continueBtn.Clicked = rules.OnNextBtn;
        // Passed as a function because returnforce is still false here; WinPopup decides it only
        // when its opening runs.
        view.continueBtn.Label.Attach(new Popping { While = () => rules.returnforce });
        view.DoubleGemsBtn.Clicked = rules.DoubleGems;
        var map = new RoundButton("Map", "icons/map", rules.OnCrossBtn, RoundButton.Teal, size: 96, caption: "Map");
        var teaser = InAppsAdvertiseLayout.Build();
        teaser.Position = new(530, 150);

        // Later children lie over earlier ones: glow, rays and confetti stay behind the panel,
        // while the ribbon, stars and cards come in front of it.
        var popup = new SceneObject
        {
            Children =
            {
                new RoundGlow("kit/glow")
                {
                    Size = new Vector2(900),
                    Position = Sun,
                    Tint = Palette.Butter,
                },
                Flourishes.Sunburst(1250, Sun),
                view.Confetti,
                new Image("kit/panel")
                {
                    Size = new(670, 450),
                    Y = 100,
                    Children = { new Footer(map, view.ReplayBtn, view.continueBtn) },
                },
                view.Ribbon,
                Flourishes.Twinkles(new(640, 170), new(0, -270), rate: 4),
                view.Stars,
                new Row(gap: 26) { Y = -47, Children = { view.Targets, view.LevelTime } },
                view.Coins,
                view.Key,
                view.Gems,
                view.DoubleGemsBtn,
                view.Banner,
                RecipeNote(view.RecipeText),
                teaser,
                new RoundButton("More games", "icons/gift", rules.openad, caption: "More games")
                {
                    Position = new(-580, 290),
                    Active = App.Settings.OtherGameUrl.Length > 0,
                },
                view.CoinBalance,
                view.GemBalance,
            },
        }
            .InPopup("WinPopup", rules)
            .Popup;
        // The lesson needs the handler from the rules, so it can't be made in Pieces. Its holder
        // goes in after the other children, to lie over them, and stays inactive until the
        // celebration is over and a hint is due.
        view.tutorialKey.Add(KeyLesson(rules.OnChalk));
        popup.Add(view.tutorialKey);
        return popup;
    }

    /// <summary>
    /// The badge reaches 16 + 11 = 27 to the right of the centre, while the icon ends at 22, so it
    /// hangs a little over the lower right corner.
    /// </summary>
    public static Image MetTarget(Sprite icon) =>
        new(icon)
        {
            Size = new Vector2(44),
            Children =
            {
                new Image("kit/badge-check") { Size = new Vector2(22), Position = new(16, 13) },
            },
        };

    /// <summary>
    /// Texts that depend on the result start empty and are filled by the view's methods. The
    /// confetti, the flying gems and the key hint start inactive, to be switched on at their
    /// moment.
    /// </summary>
    private static WinPopupView Pieces()
    {
        // Kept in a variable because the spotlight of the key hint must point at the same card
        // that the popup shows.
        var key = new PrizeCard("Key", "icons/key") { Y = CardsY };
        var gems = new PrizeCard("Gems", "icons/gem") { Position = new(CardSpacing, CardsY) };
        // The gem balance is needed twice: as a part of the view, and for its icon, which is the
        // counter that CollectGems is given.
        var (coinBalance, gemBalance) = (Balances.Coins(), Balances.Gems());
        (coinBalance.Position, gemBalance.Position) = (new(-530, -250), new(540, -250));
        return new WinPopupView
        {
            Confetti = new ParticleEmitter(ConfettiStyle)
            {
                Size = new(Stage.Bleed.Width, 380),
                Y = -300,
                OpeningBurst = 70,
                EmittingSeconds = ConfettiSeconds,
                Active = false,
            },
            Ribbon = new Ribbon("", wide: true) { Y = -98 },
            Stars =
            [
                new StarSocket(160) { Position = new(-186, -222), Rotation = -14 },
                new StarSocket(208) { Y = -264 },
                new StarSocket(160) { Position = new(186, -222), Rotation = 14 },
            ],
            Targets = new Row(gap: 10),
            LevelTime = new Amount("icons/clock", "", TextStyles.Plain(25, Palette.DarkOrange)),
            Coins = new PrizeCard("Coins", "icons/coin") { Position = new(-CardSpacing, CardsY) },
            Key = key,
            Gems = gems,
            CoinBalance = coinBalance,
            GemBalance = gemBalance,
            FlyingGems = gems.Icon.Add(
                new SceneObject { Active = false, Components = { new CollectGems { Counter = gemBalance.Icon } } }
            ),
            Banner = new ProgressBanner { Y = 186 },
            RecipeText = new Paragraph("", new(200, 96), 23) { Y = 28 },
            DoubleGemsBtn = new PillButton("x2", Pill.Blue, new(140, 70), icon: "icons/video")
            {
                Name = "Double gems",
                Position = new(CardSpacing + 130, 50),
            }.Pulsing(),
            ReplayBtn = new RoundButton("Replay", "icons/replay", face: RoundButton.Gold, size: 96, caption: "Replay"),
            continueBtn = new PillButton("Next Level", Pill.Green, new(310, 106), icon: "icons/play") { Name = "Next" },
            // Moved back by half a stage, since a spotlight needs the stage's coordinates.
            tutorialKey = new SceneObject("Key hint")
            {
                Position = -Stage.Centre,
                Active = false,
                Children =
                {
                    new Spotlight { BlocksPointer = true, Targets = { key } },
                },
            },
        };
    }

    /// <summary>
    /// The text must remain a direct child of this slot, since ShowRecipeNote hides the whole note
    /// through the parent of the label.
    /// </summary>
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

    /// <summary>Below the key, so that it hides neither that nor the stars.</summary>
    private static Chalkboard KeyLesson(Action confirm) =>
        new(new(720, 190), confirm)
        {
            Position = Stage.Centre + new Vector2(0, 244),
            Text = { Text = "No key this time! Replay and win more stars to get it. Keys open new restaurants." },
        };
}
