namespace Velmora.Game.Services;

/// <summary>One of the maker's other games.</summary>
/// <param name="adVersion">A new value makes the game fetch the picture again.</param>
/// <param name="adSsLink">The address of the picture.</param>
public sealed record CustomAdInfo(float adVersion, bool isFramed, string adStoreLink, string adSsLink);

/// <summary>The cross-promotion list, with its games numbered from 0.</summary>
public sealed record AdInfo(bool allowCustomAds, IReadOnlyDictionary<int, CustomAdInfo> allAdsDic)
{
    private const string Permission = "AllowCustomAd";

    /// <summary>Null when an entry is not what it should be. A list that does not begin with the permission is empty.</summary>
    public static AdInfo? AssignCustomAdData(PlistReader list)
    {
        Dictionary<int, CustomAdInfo> ads = [];
        if (list.Keys.FirstOrDefault() != Permission)
            return new AdInfo(false, ads);
        foreach (object entry in list.Values.Skip(1))
        {
            if (
                entry is not PlistReader ad
                || ad.GetValueOrDefault("AdVersion", 0f) is not float version
                || !float.IsFinite(version)
                || ad.GetValueOrDefault("IsFramed", true) is not bool isFramed
                || ad.GetValueOrDefault("AdAppLink", "") is not string storeLink
                || ad.GetValueOrDefault("AdSSLink", "") is not string pictureLink
            )
                return null;
            ads[ads.Count] = new CustomAdInfo(version, isFramed, storeLink, pictureLink);
        }
        return new AdInfo(true, ads);
    }
}
