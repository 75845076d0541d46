namespace Velmora.Game.Core;

/// <summary>Holds each restaurant's level data: a sound download, or else the cached one, or else the built-in copy.</summary>
public sealed class PlistDataBinary : Component
{
    private const string gameDataFileName = "GDF";

    public static PlistDataBinary instance { get; private set; } = null!;

    /// <summary>Whether every record is ready. No scene opens before that.</summary>
    public static bool isDataSet { get; private set; }

    /// <summary>By restaurant number.</summary>
    public PlistRawBinaryVar[] pldvar { get; } = [.. Restaurants.Names.Select(_ => PlistRawBinaryVar.Empty)];

    /// <summary>The text of the copy that ships with the game.</summary>
    public static string DefaultDataFile(Restaurant restaurant) =>
        Assets.ReadText($"levels/{restaurant.Number}-{restaurant.Theme}.plist");

    /// <summary>
    /// Reads a flat property list of texts and integers by pairing its keys and its values, each in the order of the
    /// text. Another kind of value is no value, so the keys after it are paired with the wrong values or with none.
    /// </summary>
    /// <returns>
    /// Null when they cannot be paired (a key comes twice, or there are fewer values than keys), or when the text is
    /// no property list or goes over a limit of <see cref="PlistElement"/>.
    /// </returns>
    public static Dictionary<string, string>? ManipulateXMLString(string xmlFile)
    {
        PlistElement dictionary;
        try
        {
            dictionary = PlistElement.ReadDictionary(xmlFile);
        }
        catch (ArgumentException)
        {
            return null;
        }
        var elements = dictionary.DescendantsAndSelf().ToList();
        var keys = TextsOf(elements, "key");
        var values = TextsOf(elements, "string", "integer");
        return values.Count >= keys.Count && keys.Distinct().Count() == keys.Count
            ? keys.Zip(values).ToDictionary()
            : null;
    }

    /// <returns>Null when a key is missing or its value is malformed.</returns>
    public static PlistRawBinaryVar? SetDataFromDictionary(Dictionary<string, string>? dictionary, int resNum)
    {
        var restaurant = Restaurants.Numbered(resNum);
        var record = new PlistRawBinaryVar(
            PlistRawBinaryVar.BuiltInVersion,
            Entries("DataL", restaurant.LevelCount),
            Entries("Data2L", restaurant.LevelCount),
            Entries("kUpg_", PlistRawBinaryVar.KitchenUpgrades),
            Entries("ppUpg_", PlistRawBinaryVar.ProductUpgrades)
        );
        return record.IsSoundFor(restaurant) ? record : null;

        // A missing key leaves the list short, since an empty value is a value.
        string[] Entries(string prefix, int count) =>
            [.. Enumerable.Range(1, count).Select(i => dictionary?.GetValueOrDefault(prefix + i)).OfType<string>()];
    }

    /// <summary>Chooses every restaurant's data, once a run.</summary>
    /// <param name="texts">The downloads by restaurant number; empty where there is none.</param>
    /// <param name="versions">The version of each download.</param>
    public void SetDataDictionary(IReadOnlyList<string> texts, IReadOnlyList<string> versions)
    {
        foreach (int r in GameData.restaurantUnlockOrder)
            pldvar[r] = StoreDownload(r, texts[r], versions[r]) ?? LoadSavedData(r) ?? LoadDefaultData(r);
        isDataSet = true;
    }

    protected override void OnCreated() => instance = this;

    private static List<string> TextsOf(List<PlistElement> elements, params string[] names) =>
        [.. elements.Where(element => names.Contains(element.Name)).Select(element => element.Text.Trim())];

    private static PlistRawBinaryVar? StoreDownload(int restaurant, string text, string version)
    {
        if (text.Length == 0)
            return null;
        if (SetDataFromDictionary(ManipulateXMLString(text), restaurant) is not { } downloaded)
        {
            App.Log.Warning(
                $"The level data downloaded for restaurant {restaurant} is incomplete, malformed or unplayable."
            );
            return null;
        }

        // The version is saved only with its file, so that a failed write is downloaded again.
        var record = downloaded with
        {
            version = version,
        };
        if (PlistBinaryHandler.SavePlistBinary(record, restaurant + gameDataFileName))
            Saved.SetText(SharedPreferences.PlistVersion[restaurant], version);
        return record;
    }

    private static PlistRawBinaryVar? LoadSavedData(int restaurant)
    {
        string version = Saved.GetText(SharedPreferences.PlistVersion[restaurant], PlistRawBinaryVar.BuiltInVersion);
        if (version == PlistRawBinaryVar.BuiltInVersion)
            return null;
        var cached = PlistBinaryHandler.LoadPlistBinary(restaurant + gameDataFileName)?.plstDatVar;
        if (cached is not null && cached.IsSoundFor(Restaurants.Numbered(restaurant)))
            return cached;
        App.Log.Warning($"The cached level data of restaurant {restaurant} is missing, damaged or unplayable.");
        return null;
    }

    private static PlistRawBinaryVar LoadDefaultData(int restaurant)
    {
        Saved.SetText(SharedPreferences.PlistVersion[restaurant], PlistRawBinaryVar.BuiltInVersion);
        return SetDataFromDictionary(ManipulateXMLString(DefaultDataFile(Restaurants.Numbered(restaurant))), restaurant)
            ?? throw new InvalidDataException($"The built-in level data of restaurant {restaurant} is damaged.");
    }
}
