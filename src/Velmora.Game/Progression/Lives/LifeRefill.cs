using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>Five lives for gems.</summary>
public static class LifeRefill
{
    public const int Price = 75;
    public const int Lives = 5;

    /// <summary>Buys the lives and celebrates them, or tells the player that gems are missing.</summary>
    public static bool TryBuy()
    {
        if (Saved.GetInt(SharedPreferences.diamondsCount) < Price)
        {
            BuyCoinsPop.Show(StoreTab.Gems);
            return false;
        }
        Saved.Add(SharedPreferences.diamondsCount, -Price);
        InitScript.Instance.AddLife(Lives);
        PopupReferences.instance.LifeCongImg.Open().PlaySfx(SoundId.RewardCollect);
        TrackAnalytics.Instance.AnalyticsLifePopup(LifeAction.Buy_Life_with_Gems);
        return true;
    }
}
