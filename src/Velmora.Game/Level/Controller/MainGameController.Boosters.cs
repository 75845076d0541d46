using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

// What boosters do while the level runs.
public sealed partial class MainGameController
{
    private const float CupcakeRefillSeconds = 1;
    private const float CupcakeRainSeconds = 2;
    private const float TutorialExtraSeconds = 15;

    private bool cupcakeUsed;
    private bool candyUsed;

    /// <summary>Whether stations serve what is finished without waiting for a tap.</summary>
    public bool AutoServe { get; private set; }

    /// <summary>The candy: everybody who is in the restaurant now stops losing patience for a while.</summary>
    public void FreezeCustomerPatience()
    {
        if (!TryUse(Booster.Candy))
            return;
        candyUsed = true;
        customers.ForEach(customer => customer.isPatiencePause = customer.CandyRain.Enabled = true);
        Run(UnFreezeCustomerPatience());
    }

    /// <summary>The cupcake: everybody's patience is full again.</summary>
    public void FillCustomerPatience()
    {
        if (!TryUse(Booster.CupCake))
            return;
        cupcakeUsed = true;
        customers.ForEach(customer => customer.CandyRain.Enabled = true);
        Saved.SetFlag(SharedPreferences.isPatienceFilled, customers.Count > 0);
        Run(DiableCandies());
    }

    /// <summary>Switches auto serve on.</summary>
    public void AutoServeCheck()
    {
        AutoServe = true;
        View.Kitchen.AutoServe();
    }

    /// <summary>Switches auto serve off.</summary>
    public void AutoServeCheckInverse() => AutoServe = false;

    /// <summary>Buys time for gems.</summary>
    public void FreezeTime()
    {
        if (!Saved.TrySpend(SharedPreferences.diamondsCount, GameData.NoOfGemsRequiredToStopTimer))
        {
            BuyCoinsPop.Show(StoreTab.Gems);
            return;
        }
        gameTimer += GameData.NoOfSecondsToStopGameTimer;
        TopBar.Instance.TimerClock.ResetTimerValues();
    }

    /// <summary>Makes up for the time that a lesson takes.</summary>
    public void PauseTimeDuringTutorial()
    {
        gameTimer += TutorialExtraSeconds;
        Saved.SetFlag(SharedPreferences.isTimerStopped, true);
    }

    private void SetUpBoosters()
    {
        AutoServe = Booster.AutoServe.IsSelected;
        Booster.AutoServe.SetSelected(false);
    }

    private static bool TryUse(Booster booster)
    {
        if (booster.TrySpend())
            return true;
        BuyCoinsPop.Show(StoreTab.Boosters);
        return false;
    }

    private IEnumerable<Wait> UnFreezeCustomerPatience()
    {
        if (!Saved.GetFlag(SharedPreferences.isPatienceFreezed))
            yield return Wait.Seconds(GameData.NoOfSecondsToFreezeCustomerPatience);
        Booster.Candy.SetSelected(false);
        customers.ForEach(customer => customer.isPatiencePause = false);
        DisableCustomersCandies();
    }

    /// <summary>Ends a cupcake: first its refill, then its rain.</summary>
    private IEnumerable<Wait> DiableCandies()
    {
        yield return Wait.Seconds(CupcakeRefillSeconds);
        Booster.CupCake.SetSelected(false);
        Saved.SetFlag(SharedPreferences.isPatienceFilled, false);
        yield return Wait.Seconds(CupcakeRainSeconds);
        DisableCustomersCandies();
    }

    /// <summary>The rain goes on over those whom a candy still holds.</summary>
    private void DisableCustomersCandies() =>
        customers.ForEach(customer => customer.CandyRain.Enabled = customer.isPatiencePause);
}
