using System.Globalization;

namespace Velmora.Game.Level;

/// <summary>The pieces of the win popup, and how they show a result.</summary>
public sealed class WinPopupView
{
    private const float FirstStarSeconds = 0.3f;
    private const float StarSeconds = 0.3f;

    public required Label levelNumber { get; init; }
    public required Label LevelTimeText { get; init; }
    public required Row Targets { get; init; }
    public required IReadOnlyList<StarSocket> Stars { get; init; }
    public required PrizeCard Coins { get; init; }
    public required PrizeCard Key { get; init; }
    public required PrizeCard Gems { get; init; }
    public required CounterPill CoinBalance { get; init; }
    public required SceneObject FlyingGems { get; init; }
    public required Image BannerIcon { get; init; }
    public required Label BannerTitle { get; init; }
    public required ProgressBar BannerBar { get; init; }
    public required SceneObject RecipeNote { get; init; }
    public required Label RecipeText { get; init; }
    public required PillButton continueBtn { get; init; }
    public required Button ReplayBtn { get; init; }
    public required PillButton DoubleGemsBtn { get; init; }
    public required SceneObject tutorialKey { get; init; }
    public required SceneObject Confetti { get; init; }

    public void ShowButtons(bool leadsToMap, bool canReplay)
    {
        ReplayBtn.Active = canReplay;
        if (leadsToMap)
            continueBtn.Label.Text = "Next";
    }

    public void ShowLevel(int number, double seconds, IEnumerable<string> targets)
    {
        levelNumber.Text = $"Level {number} Completed";
        LevelTimeText.Text = string.Create(CultureInfo.InvariantCulture, $"{seconds} seconds");
        foreach (string target in targets)
            if (TargetIcons.Of(target) is { } icon)
                Targets.Add(WinPopupLayout.MetTarget(icon));
    }

    public void ShowPrizes(int coins, bool key, int gems)
    {
        (Coins.Amount, Key.Amount, Gems.Amount) = (coins, key ? 1 : 0, gems);
        DoubleGemsBtn.Active = gems > 0;
    }

    public void ShowDoubledGems(int gems)
    {
        DoubleGemsBtn.Active = false;
        Gems.Amount = gems;
        Gems.Cheer();
        FlyingGems.Active = false;
        FlyingGems.Active = true;
    }

    public void ShowBanner(Sprite icon, string title, int progress, int needed)
    {
        (BannerIcon.Sprite, BannerTitle.Text) = (icon, title);
        BannerBar.Label.Text = $"{Math.Min(progress, needed)}/{needed}";
        BannerBar.Bar.Fill = (float)progress / Math.Max(needed, 1);
    }

    public void ShowRecipeNote(string text) => (RecipeNote.Active, RecipeText.Text) = (text.Length > 0, text);

    /// <summary>The stars land one by one, and then the prizes fly to their balances.</summary>
    public IEnumerable<Wait> Celebrate(int stars)
    {
        Confetti.Active = true;
        yield return Wait.RealSeconds(FirstStarSeconds);
        foreach (var star in Stars.Take(stars))
        {
            star.Light();
            yield return Wait.RealSeconds(StarSeconds);
        }

        Coins.Cheer();
        Key.Cheer();
        Gems.Cheer();
        if (Coins.Amount > 0)
            Flight.Coins.Beside(Coins).Send(Coins.Icon.StageCentre, CoinBalance.Icon, Coins.Amount);
        FlyingGems.Active = Gems.Amount > 0;
    }
}
