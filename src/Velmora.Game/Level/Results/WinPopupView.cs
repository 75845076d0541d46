/*
 * Fills in the win popup and plays its celebration, while the decisions stay with WinPopup. The
 * methods that set buttons, texts and amounts run first, because Celebrate reads the amounts from
 * the cards to choose which prizes cheer and fly. ShowDoubledGems comes later, after a video for
 * the gems.
 */
using System.Globalization;

namespace Velmora.Game.Level;

/// <summary>The pieces of the win popup, and how they show a result.</summary>
public sealed class WinPopupView
{
    private const float StarSeconds = 0.3f;

    public required SceneObject Confetti { get; init; }
    public required Ribbon Ribbon { get; init; }
    public required IReadOnlyList<StarSocket> Stars { get; init; }
    public required Row Targets { get; init; }
    public required Amount LevelTime { get; init; }
    public required PrizeCard Coins { get; init; }
    public required PrizeCard Key { get; init; }
    public required PrizeCard Gems { get; init; }
    public required CounterPill CoinBalance { get; init; }
    public required CounterPill GemBalance { get; init; }
    public required SceneObject FlyingGems { get; init; }
    public required ProgressBanner Banner { get; init; }
    public required Label RecipeText { get; init; }
    public required PillButton DoubleGemsBtn { get; init; }
    public required Button ReplayBtn { get; init; }
    public required PillButton continueBtn { get; init; }

    /// <summary>The lesson on a missed key.</summary>
    public required SceneObject tutorialKey { get; init; }

    /// <summary>
    /// Without a forced way to the map, the button keeps the "Next Level" that the layout gave it.
    /// </summary>
    public void ShowButtons(bool leadsToMap, bool canReplay)
    {
        ReplayBtn.Active = canReplay;
        if (leadsToMap)
            continueBtn.Label.Text = "Next";
    }

    public void ShowLevel(int levelNumber, double seconds)
    {
        Ribbon.Title.Text = $"Level {levelNumber} Completed";
        // The invariant culture keeps a decimal point, whatever the language of the device.
        LevelTime.Label.Text = string.Create(CultureInfo.InvariantCulture, $"{seconds} seconds");
    }

    /// <summary>
    /// Names without an icon are skipped. Icons are added to those already in the row, so a second
    /// call would repeat them.
    /// </summary>
    public void SetTarget(IEnumerable<string> targets)
    {
        foreach (string target in targets)
            if (TargetIcons.Of(target) is { } icon)
                Targets.Add(WinPopupLayout.MetTarget(icon));
    }

    public void SetRewardsCount(int coins, bool key, int gems)
    {
        (Coins.Amount, Key.Amount, Gems.Amount) = (coins, key ? 1 : 0, gems);
        DoubleGemsBtn.Active = gems > 0;
    }

    /// <summary>
    /// Takes the new total, not the extra gems: 3 gained arrive here as 6.
    /// </summary>
    public void ShowDoubledGems(int gems)
    {
        DoubleGemsBtn.Active = false;
        Gems.Amount = gems;
        Gems.Cheer();
        // The flight may still be active from the celebration, so it is switched off first to be
        // activated afresh.
        FlyingGems.Active = false;
        FlyingGems.Active = true;
    }

    public void ShowRecipeNote(string text) => (RecipeText.Parent!.Active, RecipeText.Text) = (text.Length > 0, text);

    /// <summary>The stars land one by one, and then the prizes fly to their balances.</summary>
    public IEnumerable<Wait> Celebrate(int EarnedStars)
    {
        Confetti.Active = true;
        yield return Wait.RealSeconds(StarSeconds);
        // Each star is followed by a pause, so with two stars the prizes come after 3 × 0.3 = 0.9
        // seconds.
        foreach (var star in Stars.Take(EarnedStars))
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
        // Holds the caller until the longest flight is over; only then does WinPopup count as
        // settled.
        yield return Wait.RealSeconds(Flight.LongestSeconds);
    }
}
