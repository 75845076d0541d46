/*
 * Builds the rating popup and connects its stars to QZRPopup. The later and submit buttons get no
 * handlers here, since QZRPopup assigns them when it is enabled and whenever the rating changes.
 * The reward row is decided once, at building time, and a plain sentence takes its place when no
 * reward is due.
 */
namespace Velmora.Game.Services;

public static class QZRPopupLayout
{
    public static QZRPopup Build()
    {
        var rating = new QZRPopup
        {
            starsBtns =
            [
                .. Enumerable
                    .Range(1, QZRPopup.MostStars)
                    .Select(stars => new Button($"Star {stars}") { Size = new Vector2(92) }),
            ],
            laterBtn = Footer.Other("Later"),
            submitBtn = Footer.Main("Rate Us"),
            Chef = new Portrait(Portrait.Lomira, 0.95f),
            Reward = QZRPopup.isrewarded ? Reward() : null,
        };
        // Wired after the popup exists, because the handlers call its SetStars. Each pass captures
        // its own index, counted from 0, so the third star has index 2 and sets 3 stars.
        foreach (var (index, star) in rating.starsBtns.Index())
            star.Clicked = () =>
            {
                star.PlayClick();
                star.PunchScale(0.4f, 0.4f).InRealTime();
                rating.SetStars(index + 1);
            };
        return new Panel(new(870, 490), "Rate Us", awning: true)
        {
            Children =
            {
                ServicePanels.ChefCard(rating.Chef, new(-270, 18)),
                new Column(gap: 18)
                {
                    Position = new(125, 15),
                    Children =
                    {
                        new Label("How is our cooking?", TextStyles.Plain(44)),
                        new Row(gap: 8) { Children = { rating.starsBtns } },
                        rating.Reward ?? new Label("Tap the stars to tell us!", TextStyles.Sentence(28)),
                    },
                },
                new Footer(rating.laterBtn, rating.submitBtn),
            },
        }.InPopup("RateUsPopup", rating);
    }

    /// <summary>
    /// Reads the same constants and booster list that OnRateUsPressed pays from, so the row and the
    /// payment stay in step.
    /// </summary>
    private static Row Reward() =>
        new(gap: 14)
        {
            Children =
            {
                new Amount("icons/gem", $"{QZRPopup.RewardGems}", TextStyles.Plain(34)),
                new Amount("icons/coin", $"{QZRPopup.RewardCoins}", TextStyles.Plain(34)),
                QZRPopup.RewardBoosters.Select(booster => new Image(booster.Icon) { Size = new Vector2(54) }),
            },
        };
}
