using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

// What boosters do while the level runs.
public sealed partial class MainGameController
{
    private const float CupcakeRefillSeconds = 1;
    private const float CupcakeRainSeconds = 2;
    private const float TutorialExtraSeconds = 15;

    public static bool cupcakeUsed;
    public static bool candyUsed;

    /// <summary>Whether stations serve what is finished without waiting for a tap.</summary>
    public bool AutoServe { get; private set; }

    /// <summary>The candy: everybody who is in the restaurant now stops losing patience for a while.</summary>
    public void FreezeCustomerPatience()
    {
        if (!TryPay(Booster.Candy.StockKey, 1, StoreTab.Boosters))
            return;
        customers.ForEach(customer => customer.isPatiencePause = customer.CandyRain.Enabled = true);
        Run(UnFreezeCustomerPatience());
    }

    /// <summary>The cupcake: everybody's patience is full again.</summary>
    public void FillCustomerPatience()
    {
        if (!TryPay(Booster.CupCake.StockKey, 1, StoreTab.Boosters))
            return;
        customers.ForEach(customer => customer.CandyRain.Enabled = true);
        Saved.SetFlag(SharedPreferences.isPatienceFilled, customers.Count > 0);
        Run(DiableCandies());
    }

    public void AutoServeCheck()
    {
        AutoServe = true;
        View.Kitchen.AutoServe();
    }

    public void AutoServeCheckInverse() => AutoServe = false;

    /// <summary>Buys time for gems.</summary>
    public void FreezeTime()
    {
        if (!TryPay(SharedPreferences.diamondsCount, GameData.NoOfGemsRequiredToStopTimer, StoreTab.Gems))
            return;
        gameTimer += GameData.NoOfSecondsToStopGameTimer;
        TopBar.Instance.TimerClock.ResetTimerValues();
    }

    public void PauseTimeDuringTutorial()
    {
        gameTimer += TutorialExtraSeconds;
        Saved.SetFlag(SharedPreferences.isTimerStopped, true);
    }

    public void OpenStore() => PopupReferences.instance.Store.Open();

    private void SetUpBoosters()
    {
        cupcakeUsed = candyUsed = false;
        AutoServe = Saved.GetFlag(SharedPreferences.isAutoServeSelected);
        Saved.SetFlag(SharedPreferences.isAutoServeSelected, false);
    }

    private static bool TryPay(string stock, int price, StoreTab shortage)
    {
        if (Saved.GetInt(stock) < price)
        {
            BuyCoinsPop.Show(shortage);
            return false;
        }
        Saved.Add(stock, -price);
        return true;
    }

    private IEnumerable<Wait> UnFreezeCustomerPatience()
    {
        if (!Saved.GetFlag(SharedPreferences.isPatienceFreezed))
            yield return Wait.Seconds(GameData.NoOfSecondsToFreezeCustomerPatience);
        Saved.SetFlag(SharedPreferences.isCandiesSelected, false);
        customers.ForEach(customer => customer.isPatiencePause = false);
        DisableCustomersCandies();
    }

    private IEnumerable<Wait> DiableCandies()
    {
        yield return Wait.Seconds(CupcakeRefillSeconds);
        Saved.SetFlag(SharedPreferences.isCupCakeSelected, false);
        Saved.SetFlag(SharedPreferences.isPatienceFilled, false);
        yield return Wait.Seconds(CupcakeRainSeconds);
        DisableCustomersCandies();
    }

    /// <summary>The rain goes on over those whom a candy still holds.</summary>
    private void DisableCustomersCandies() =>
        customers.ForEach(customer => customer.CandyRain.Enabled = customer.isPatiencePause);
}
