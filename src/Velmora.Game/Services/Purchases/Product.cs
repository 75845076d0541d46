/*
 * Defines the products on sale as fixed records, each with its price, its contents and its slot
 * among the saved prices. IapHandler passes All to the purchase service, saves prices under
 * PriceKey, and on a purchase finds the record with WithId and pays what its properties name.
 * Static fields are initialised in textual order, so the products must stand above GemHeaps and
 * Packs, and those above All.
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Services;

/// <summary>Something sold for money, and what it pays.</summary>
/// <param name="Index">The purchase index, by which screens ask for it and under which its price is saved.</param>
public sealed record Product(int Index, string Suffix, string Title, string DefaultPrice)
{
    /// <summary>
    /// Its Gems stay 0 and its Boosters empty, so a purchase pays only the removal of ads.
    /// IapHandler also compares against this record to set RemoveAdsIap.
    /// </summary>
    public static readonly Product NO_ADDS = new(0, "noads", "No Ads", "1.99$")
    {
        RemovesAds = true,
        IsConsumable = false,
    };
    public static readonly Product GEMS_100 = GemHeap(6, 100, "0.99$");
    public static readonly Product GEMS_350 = GemHeap(7, 350, "2.99$");
    public static readonly Product GEMS_950 = GemHeap(8, 950, "6.99$");
    public static readonly Product GEMS_2100 = GemHeap(9, 2100, "12.99$");
    public static readonly Product GEMS_4200 = GemHeap(10, 4200, "19.99$");
    public static readonly Product GEMS_9500 = GemHeap(11, 9500, "39.99$");
    public static readonly Product GEMS_21000 = GemHeap(12, 21000, "79.99$");

    public static readonly Product PearlPack = new(13, "pearlpack", "Pearl Pack", "11.99$")
    {
        Gems = 1500,
        UnlimitedHours = 1,
        Boosters = AllButCandy,
    };

    public static readonly Product DiamondPack = new(14, "diamondpack", "Diamond Pack", "1.99$")
    {
        Gems = 100,
        UnlimitedHours = 0.25,
        OfEachBooster = 2,
        Boosters = [Booster.MoreTime, Booster.MoreCustomers, Booster.AutoServe, Booster.SecondChance],
    };

    public static readonly Product EmeraldPack = new(15, "emeraldpack", "Emerald Pack", "5.99$")
    {
        Gems = 500,
        UnlimitedHours = 0.5,
        Boosters = AllButCandy,
    };

    public static readonly Product RubyPack = new(16, "rubypack", "Ruby Pack", "21.99$")
    {
        Gems = 2500,
        UnlimitedHours = 1.5,
        OfEachBooster = 3,
        Boosters = Booster.All,
        RemovesAds = true,
    };

    public static readonly Product SaphirePack = new(17, "saphirepack", "Sapphire Pack", "49.99$")
    {
        Gems = 3000,
        UnlimitedHours = 5,
        OfEachBooster = 8,
        Boosters = Booster.All,
        RemovesAds = true,
    };

    public static readonly Product Exclusive_Offer = new(18, "exclusiveoffer", "Exclusive Offer", "39.99$")
    {
        Gems = 5000,
        UnlimitedHours = 2,
        OfEachBooster = 5,
        Boosters = Booster.All,
    };

    public static readonly Product OneTimeOffer = new(19, "onetimeoffer", "One-Time Offer", "74.99$")
    {
        Gems = 15000,
        UnlimitedHours = 5,
        OfEachBooster = 10,
        Boosters = Booster.All,
    };

    public static readonly IReadOnlyList<Product> GemHeaps =
    [
        GEMS_100,
        GEMS_350,
        GEMS_950,
        GEMS_2100,
        GEMS_4200,
        GEMS_9500,
        GEMS_21000,
    ];
    public static readonly IReadOnlyList<Product> Packs = [DiamondPack, EmeraldPack, PearlPack, RubyPack, SaphirePack];

    /// <summary>In the order in which they are registered with the purchase service.</summary>
    public static readonly IReadOnlyList<Product> All = [.. GemHeaps, .. Packs, Exclusive_Offer, OneTimeOffer, NO_ADDS];

    /// <summary>
    /// Suffix feeds both this identifier and the picture path, so changing it needs a matching
    /// picture and a matching product at the store.
    /// </summary>
    public string Id => "com.velmora." + Suffix;
    /// <summary>
    /// True unless a product says otherwise. FreePurchases writes only non-consumables to its
    /// receipts, and its Restore pays only those again.
    /// </summary>
    public bool IsConsumable { get; private init; } = true;
    public int Gems { get; private init; }
    /// <summary>
    /// Fractions are allowed: 0.25 is a quarter of an hour. At 0, ProcessPurchase adds no unlimited
    /// life.
    /// </summary>
    public double UnlimitedHours { get; private init; }
    public bool RemovesAds { get; private init; }
    public IReadOnlyList<Booster> Boosters { get; private init; } = [];
    /// <summary>
    /// Applies to each entry of Boosters, so DiamondPack, with 2 of each and four kinds, pays 8
    /// boosters in all.
    /// </summary>
    public int OfEachBooster { get; private init; } = 1;

    public Sprite Picture => "store/" + Suffix;
    /// <summary>
    /// Index must be a valid position in PricesForInapp, and unique, or two products would share
    /// one saved price.
    /// </summary>
    public string PriceKey => SharedPreferences.PricesForInapp[Index];

    /// <summary>
    /// Computed on each use, so the packs above can read it while the static fields are still being
    /// initialised. A static field in this place would still be null for them.
    /// </summary>
    private static Booster[] AllButCandy => [.. Booster.All.Except([Booster.Candy])];

    /// <summary>
    /// Null for an unknown identifier, in which case ProcessPurchase pays nothing.
    /// </summary>
    public static Product? WithId(string id) => All.FirstOrDefault(product => product.Id == id);

    /// <summary>
    /// Derives the texts from the amount: 100 gives the suffix "100gems" and the title "100 Gems".
    /// </summary>
    private static Product GemHeap(int index, int gems, string price) =>
        new(index, $"{gems}gems", $"{gems} Gems", price) { Gems = gems };
}
