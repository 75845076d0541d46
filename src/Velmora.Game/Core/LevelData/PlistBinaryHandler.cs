using System.Text.Json;

namespace Velmora.Game.Core;

/// <summary>The root object of a cache file.</summary>
public sealed record BinaryCollector(PlistRawBinaryVar plstDatVar);

/// <summary>Keeps downloaded level data in the data folder, as JSON.</summary>
public static class PlistBinaryHandler
{
    private const string Extension = ".pld";

    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <returns>Whether the file was written. If not, it is as it was.</returns>
    public static bool SavePlistBinary(PlistRawBinaryVar pData, string fileName) =>
        App.Files.TryWrite(fileName + Extension, JsonSerializer.Serialize(new BinaryCollector(pData), Strict));

    /// <returns>Null when the file is absent or damaged.</returns>
    public static BinaryCollector? LoadPlistBinary(string fileName)
    {
        try
        {
            return App.Files.ReadText(fileName + Extension) is { } json
                ? JsonSerializer.Deserialize<BinaryCollector>(json, Strict)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
