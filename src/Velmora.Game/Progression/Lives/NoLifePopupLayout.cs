namespace Velmora.Game.Progression;

public static class NoLifePopupLayout
{
    private const float CheerSeconds = 1.3f;

    public static Popup Build()
    {
        var rules = new NoLifePopup();
        var popup = new Popup("NoLifePopup") { Components = { rules } };
        string title = InitScript.Instance.CanPlay ? "More Lives" : "Out of Lives!";
        popup.Body.Add(
            new Panel(new(740, 560), title, (Action)popup.PlayClick + rules.CloseLifePopup)
            {
                Children =
                {
                    new HeartRow { Y = -140 },
                    new LifeOfferCard(
                        "1 Life",
                        "+1",
                        new PillButton("Watch", Pill.Blue, new(230, 86), rules.OnWatchAds, "icons/video")
                    )
                    {
                        Position = new(-165, 70),
                    },
                    LifeOfferCard.Refill(rules.OnBuyWithGems, new(165, 70)),
                },
            }
        );
        return popup;
    }

    /// <summary>A big heart that springs up over the screen and is gone a moment later.</summary>
    public static SceneObject Congratulation()
    {
        var cheer = new SceneObject("LifeCongImg")
        {
            Position = Stage.Centre,
            SortOrder = Layers.Rewards,
            Scale = Vector2.Zero,
            Children =
            {
                Flourishes.Sunburst(700),
                new Image("icons/heart") { Size = new Vector2(260) },
                Flourishes.Twinkles(new(420, 360), rate: 24),
                new Label("Lives Refilled!", TextStyles.Outlined(60, Palette.DarkRed)) { Y = 170 },
            },
        };
        cheer.ScaleTo(1, 0.35f).Eased(Ease.OutBack).InRealTime();
        cheer.FadeTo(0, 0.25f).Delayed(CheerSeconds - 0.25f).InRealTime().Then(cheer.Destroy);
        return cheer;
    }
}
