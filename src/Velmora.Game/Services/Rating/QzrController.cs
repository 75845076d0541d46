/*
 * Decides after a finished level whether to ask for a rating or offer to remove ads. OnStart loads
 * two limits and two running counts from the save, so it must run before DoGameoverQzr, which
 * raises the counts, compares them with the limits and stores them again.
 */
namespace Velmora.Game.Services;

/// <summary>A second pair of counters for the rating and remove-ads prompts. The level's own counters do not use it.</summary>
public sealed class QzrController : Component
{
    /// <summary>
    /// The starting count when none is saved, so the first finished level brings it to 6.
    /// </summary>
    private const int FirstCount = 5;

    private int rateCounter;
    private int adsCounter;
    private int rateCounterCompareable;
    private int adsCounterCompareable;
    private bool alreadyshownRate;
    private SceneObject? rateUsPopUp;

    public static QzrController instance { get; private set; } = null!;

    /// <summary>Sends the player to the store page, and asks for no rating from then on.</summary>
    public static void RewardedRateUs()
    {
        Saved.SetFlag(SharedPreferences.RateUs, true);
        AppstoreHandler.OpenAppInStore();
    }

    public static void RemoveAds() => IapHandler.insatnce.BuyItems(Product.NO_ADDS);

    /// <summary>Counts a finished level, and opens whichever prompt is due.</summary>
    public void DoGameoverQzr()
    {
        if (!Saved.IsYes(SharedPreferences.CanRate))
            return;
        rateCounterCompareable++;
        adsCounterCompareable++;
        if (rateCounterCompareable >= rateCounter && !alreadyshownRate && !Saved.GetFlag(SharedPreferences.RateUs))
        {
            rateUsPopUp = PopupReferences.instance.RateUsPopup.Open();
            (alreadyshownRate, rateCounter) = (true, 0);
        }
        // Held back while the rating popup exists, so the two prompts do not open on top of each
        // other.
        if (adsCounterCompareable >= adsCounter && !AdsHandler.AreAdsRemoved && !rateUsPopUp.Exists())
        {
            PopupReferences.instance.RemoveAdsPopup.Open();
            (alreadyshownRate, adsCounterCompareable) = (false, 0);
            // Takes back the increment made above, so a level that ends in the remove-ads prompt
            // does not count towards the rating. That prompt also lets the rating be asked for
            // again.
            rateCounterCompareable--;
        }
        Store(SharedPreferences.ComparableRateCounter, ref rateCounterCompareable, rateCounter);
        Store(SharedPreferences.AdsCounterComp, ref adsCounterCompareable, adsCounter);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        rateCounter = Saved.GetInt(SharedPreferences.RateCounter);
        adsCounter = Saved.GetInt(SharedPreferences.AdsCounter);
        rateCounterCompareable = Saved.GetInt(SharedPreferences.ComparableRateCounter, FirstCount);
        adsCounterCompareable = Saved.GetInt(SharedPreferences.AdsCounterComp, FirstCount);
    }

    /// <summary>
    /// Keeps a count up to and including its limit and restarts it beyond: with a limit of 3, 3
    /// stays 3 and 4 becomes 0. Passing by reference resets the field along with the saved value.
    /// </summary>
    private static void Store(string key, ref int count, int limit)
    {
        if (count > limit)
            count = 0;
        Saved.SetInt(key, count);
    }
}
