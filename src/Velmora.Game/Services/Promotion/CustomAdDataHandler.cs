using System.Text.Json;

namespace Velmora.Game.Services;

/// <summary>Keeps the cross-promotion list, as plain JSON, and its pictures for a start without a network.</summary>
public static class CustomAdDataHandler
{
    private const string ListFile = "CustomAdData.cad";

    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static void SaveCustomAdsData(AdInfo list) =>
        App.Files.TryWrite(ListFile, JsonSerializer.Serialize(list, Strict));

    /// <summary>Null when there is no list that can be read.</summary>
    public static AdInfo? LoadCustomAdsData()
    {
        try
        {
            return App.Files.ReadText(ListFile) is { } text ? JsonSerializer.Deserialize<AdInfo>(text, Strict) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static bool SaveImage(int ad, byte[] picture) => App.Files.TryWrite(ImageFile(ad), picture);

    /// <summary>Null when there is no picture that can be shown.</summary>
    public static byte[]? LoadImage(int ad) =>
        App.Files.ReadBytes(ImageFile(ad)) is { } picture && Photo.CanDecode(picture) ? picture : null;

    private static string ImageFile(int ad) => $"CustomAds/Ad{ad}.jpg";
}
