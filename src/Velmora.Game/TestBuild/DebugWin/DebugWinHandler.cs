using Velmora.Game.Level;
using Velmora.Game.Services;

namespace Velmora.Game.TestBuild;

/// <summary>Wins the running level with three stars. Without the test switch it removes itself.</summary>
public sealed class DebugWinHandler : Component
{
    private bool hasWon;

    public required Button debugBtn { get; init; }
    public required Button win3StarBtn { get; init; }

    public void HideOrShow() => win3StarBtn.Active = !win3StarBtn.Active;

    /// <summary>Fills the counters. The top bar follows them, and the level ends once its customers are gone.</summary>
    public void SetGameWin()
    {
        MainGameController.totalMoneyMade = Winning(TargetNames.Coins, TargetHandler.coins);
        Saved.SetInt(SharedPreferences.SoldDishes, Winning(TargetNames.Dishes, TargetHandler.dishes));
        Saved.SetInt(SharedPreferences.LikesFromCustomers, Winning(TargetNames.Likes, TargetHandler.likes));
        debugBtn.Active = win3StarBtn.Active = false;
        hasWon = true;

        static int Winning(string target, int amount) => MainTarget.Is(target) ? GameData.StarsScore[2] : amount;
    }

    protected override void OnCreated()
    {
        if (!AdsHandler.Instance.test)
            Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        if (hasWon)
            DealWithCustomers();
    }

    /// <summary>Whoever is still walking in is sent away on reaching the seat.</summary>
    private static void DealWithCustomers()
    {
        var customers = MainGameController.Instance.Customers;
        for (int i = 0; i < customers.Count; i++)
            if (customers[i].isOnSeat)
                customers[i].Leave();
    }
}
