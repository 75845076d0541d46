/*
 * Launches the game against a loopback server and checks which level data and settings it ends up
 * with. The index holds the addresses of the settings and the levels, and the settings name the
 * version of the level data. Tests change the three dictionaries, and Publish turns them into the
 * documents served; Launch publishes and runs to the main menu, while Relaunch starts the same
 * game again with the cache and save it left. Outcomes are read from PlistDataBinary.instance
 * through FirstText and from the saved values.
 */
using Velmora.Game.Level;

namespace Velmora.Tests.Core;

/// <summary>The index, the settings and the level data, from a real server.</summary>
public sealed class RemoteDataTests : IDisposable
{
    /// <summary>
    /// The same 6 stands in the settings key "6-Hambur", the cache name "6GDF" and the version key
    /// "PlistVersionR6", so these change together.
    /// </summary>
    private const int Bakery = 6;
    /// <summary>
    /// Read as 777 coins, a time extension of 5, mode h and 1 star required for the medal. The
    /// tests rely on the built-in first level having a different text.
    /// </summary>
    private const string NewText = "T=777+ET=5+M=h+K=1";
    private const string Version = "PlistVersionR6";

    private readonly LoopbackServer server = new();
    /// <summary>
    /// Starts as a full copy of the built-in data, because a download that lacks an entry is
    /// refused.
    /// </summary>
    private readonly Dictionary<string, string> levels = PlistDataBinary.ManipulateXMLString(
        PlistDataBinary.DefaultDataFile(Restaurants.Bakery)
    )!;
    private readonly Dictionary<string, string> settings = new() { ["6-Hambur"] = "V2" };
    private readonly Dictionary<string, string> index;

    public RemoteDataTests()
    {
        // Filled here and not in an initialiser, since it needs the address of the server
        // instance.
        index = new() { ["174"] = server.Address + "settings", ["182"] = server.Address + "levels" };
        levels["DataL1"] = NewText;
    }

    public static MatrixTheoryData<string, string> Failures =>
        new(["index", "settings", "levels"], ["time-out", "error", "truncated", "garbage", "nested"]);

    /// <summary>
    /// Looked up anew at each use, so it shows the data of the latest launch.
    /// </summary>
    private static string FirstText => PlistDataBinary.instance.pldvar[Bakery].plistTargets[0];

    public void Dispose() => server.Dispose();

    [Fact]
    public void ADownloadIsCachedAndNotFetchedAgainUntilItsCacheIsLost()
    {
        using var game = Launch();
        Assert.Equal((NewText, "V2"), (FirstText, Saved.GetText(Version)));

        Relaunch(game);
        Assert.Equal(NewText, FirstText);
        // One request over two launches: the second found its saved version equal to the one in
        // the settings and used the cache.
        Assert.Single(server.Requests, "levels");

        // The cache now has a version but no level texts. The launch that meets it falls back to
        // other data, and the launch after that has the downloaded text again.
        File.WriteAllText(Path.Combine(game.DataFolder, "6GDF.pld"), """{"plstDatVar":{"version":"V2"}}""");
        Relaunch(game);
        Assert.NotEqual(NewText, FirstText);

        Relaunch(game);
        Assert.Equal(NewText, FirstText);
    }

    [Fact]
    public void ACacheThatCannotBeReplacedKeepsItsOldDataAndVersion()
    {
        using var game = Launch();
        (settings["6-Hambur"], levels["DataL1"]) = ("V3", "T=888");
        // The server holds the texts made at the last Publish, so changes to the dictionaries do
        // not reach the game before this call.
        Publish();
        // A directory that holds this name prevents a file from being created there, which makes
        // replacing the cache fail.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "6GDF.pld.new"));

        Relaunch(game);
        // The new text is used for this run, but the version stays V2 to match what the cache
        // still holds.
        Assert.Equal(("T=888", "V2"), (FirstText, Saved.GetText(Version)));

        // Without an index nothing can be downloaded, so the text of the next launch shows what
        // the cache kept.
        server.Serve("index", "", status: 500);
        Relaunch(game);
        Assert.Equal(NewText, FirstText);
    }

    [Fact]
    public void AFirstLaunchDownloadsTheLevelDataOfSettingsThatNameNoVersion()
    {
        settings.Remove("6-Hambur");
        settings["rateCounter"] = "7";

        using var game = Launch();

        Assert.Equal((7, NewText), (Saved.GetInt("RateCounter"), FirstText));
    }

    [Fact]
    public void SettingsAreCopiedWithTheirAbsentValuesAndOnlyWebLinks()
    {
        // The settings address is now found only under "-1", which the game accepts in place of
        // "174".
        index["-1"] = index["174"];
        index.Remove("174");
        (settings["Show_Pause_Ads"], settings["SOcounter"], settings["IsEOenabled"]) = ("0", "soon", "YES");
        settings["EmailPageLink"] = "file:///etc/passwd";

        using var game = Launch();

        // "0" is copied as 0 and the absent banner entry becomes 1. The absent rate counter
        // becomes 9, and "soon", which is no number, leaves SOcounter at 10.
        Assert.Equal([0, 1, 9, 10], Numbers("CanShowPauseAds", "CanShowGameBannerAds", "RateCounter", "SOcounter"));
        Assert.True(Saved.IsYes("EoEnabled") && Saved.IsYes("CanRate") && !Saved.IsYes("IsStoryEnabled"));
        Assert.Equal("", Saved.GetText("EmailPageLink"));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void EveryFailureEndsAtTheMenuWithTheCachedData(string path, string failure)
    {
        using var game = Launch();
        // A newer version and text are on offer, so a launch that wrongly accepted the broken
        // answer would show V3 or T=888.
        settings["6-Hambur"] = "V3";
        levels["DataL1"] = "T=888";
        Publish();
        // The error and truncated cases start from a well-formed list, so the status or the cut
        // alone has to cause the refusal.
        _ = failure switch
        {
            "time-out" => server.Hang(path),
            "error" => server.Serve(path, Plist(levels), status: 500),
            "truncated" => server.Truncate(path, Plist(levels)),
            "nested" => server.Serve(path, OnlineWorld.NestedList.Value),
            _ => server.Serve(path, "<html>Please sign in</html>"),
        };
        // Forgets the requests of the first launch; otherwise the clock below would start to run
        // before the relaunch had asked for anything.
        server.Requests.Clear();
        // Each step moves the game's clock one second once the hanging document is requested, so
        // the time-out passes without a real wait.
        if (failure == "time-out")
            game.Stepped += () => game.Clock.Advance(TimeSpan.FromSeconds(server.Requests.Contains(path) ? 1 : 0));

        game.SlowestStep = TimeSpan.Zero;
        Relaunch(game);

        Assert.Equal((NewText, "V2"), (FirstText, Saved.GetText(Version)));
        // When only the levels fail, the settings were read and their absent entries become 1 and
        // 9. When the index or the settings fail, the values are 0 and 5.
        Assert.Equal(path == "levels" ? [1, 9] : [0, 5], Numbers("CanShowPopupAds", "RateCounter"));
        Assert.InRange(game.SlowestStep, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void AFirstLaunchWhoseIndexNeverAnswersEndsAtTheMenuWithTheBuiltInData()
    {
        server.Hang("index");
        // Launched directly, because Launch would serve an index and wait for the menu before the
        // clock handler below is attached.
        using var game = TestGame.Launch(
            Saves.PrivacyAccepted,
            new() { Settings = new() { IndexUrl = server.Address + "index" } }
        );
        game.Stepped += () => game.Clock.Advance(TimeSpan.FromSeconds(server.Requests.IsEmpty ? 0 : 1));

        game.UntilScene(SceneNames.MainMenu);

        // Parsed afresh, since the constructor has overwritten DataL1 in the levels field.
        string builtIn = PlistDataBinary.ManipulateXMLString(PlistDataBinary.DefaultDataFile(Restaurants.Bakery))![
            "DataL1"
        ];
        Assert.Equal((builtIn, "V0.0", 5), (FirstText, Saved.GetText(Version), Saved.GetInt("RateCounter")));
    }

    /// <summary>
    /// A null removes the entry. The others spoil one text each: a negative, non-numeric or huge
    /// number, K at 0 or 4, UC at -1 or 21, or a part without an equals sign. One bad entry rejects
    /// the whole download.
    /// </summary>
    [Theory]
    [InlineData("ppUpg_4", null)]
    [InlineData("kUpg_2", "10,-5")]
    [InlineData("kUpg_2", "ten,20")]
    [InlineData("ppUpg_3", "40,2147483647")]
    [InlineData("Data2L7", "T=0")]
    [InlineData("Data2L7", "T=2000000000")]
    [InlineData("DataL3", "T=50+ET=-2147483648")]
    [InlineData("DataL3", "T=50+ET=2147483647")]
    [InlineData("Data2L7", "T=50+ET=long")]
    [InlineData("DataL20", "T=50+K=0")]
    [InlineData("DataL20", "T=50+K=4")]
    [InlineData("Data2L9", "T=50+UC=-1")]
    [InlineData("Data2L9", "T=50+UC=21")]
    [InlineData("Data2L7", "T=50+likes")]
    public void AnIncompleteMalformedOrAbsurdDownloadIsNeitherUsedNorCached(string key, string? value)
    {
        if (value is null)
            levels.Remove(key);
        else
            levels[key] = value;

        using var game = Launch();

        Assert.NotEqual(NewText, FirstText);
        Assert.Equal("V0.0", Saved.GetText(Version));
        Assert.False(App.Files.Exists("6GDF.pld"));
    }

    [Fact]
    public void ATextWithoutCoinsAndACostOfOnePartAreCachedAndReadAsTheyStand()
    {
        (levels["DataL2"], levels["kUpg_3"]) = ("ET=5+M=x+K=1", "150");

        using var game = Launch();
        Assert.Equal("V2", Saved.GetText(Version));
        Assert.True(App.Files.Exists("6GDF.pld"));

        // The order matters: level 0 sets 777 coins, and the text of level 1 has no T, so the
        // coins stay while its mode x replaces h.
        GameData.InitTarget(Bakery, 0);
        GameData.InitTarget(Bakery, 1);
        Assert.Empty(GameData.TargetType);
        Assert.Equal(
            (777, 5, "x", 1),
            (GameData.coins, GameData.timeExtend, GameData.mode, GameData.RequiredStarsForMedal)
        );
        game.GenerateLevel(Bakery, 1);
        // The unknown mode x is played as easy.
        Assert.Equal(DataAutoGeneration.SelectionMode.easy, DataAutoGeneration.selectedMode);

        // kUpg_3 belongs to index 2. Its cost has one part only, so the 123 put here survives,
        // while the two-part kUpg_4 does fill index 3.
        GameData.CoinsRequiredForKitchenUpgrade1[2] = 123;
        GameData.InitCoinsForKitchenUpgrade(Bakery);
        Assert.Equal(123, GameData.CoinsRequiredForKitchenUpgrade1[2]);
        Assert.Equal(UpgradeCost.Parse(levels["kUpg_4"])!.Value.First, GameData.CoinsRequiredForKitchenUpgrade1[3]);
    }

    [Fact]
    public void ACacheIsCheckedAgainWhenItIsRead()
    {
        using var game = Launch();
        var record = PlistDataBinary.instance.pldvar[Bakery];
        // Only the first text is spoiled, so that text alone must make the cache fail its check.
        PlistBinaryHandler.SavePlistBinary(
            record with
            {
                plistTargets = ["T=777+ET=-2147483648", .. record.plistTargets.Skip(1)],
            },
            "6GDF"
        );
        server.Serve("index", "", status: 500);

        Relaunch(game);

        Assert.NotEqual("T=777+ET=-2147483648", FirstText);
        Assert.Equal("V0.0", Saved.GetText(Version));
    }

    [Fact]
    public void AnAddressThatIsNoWebAddressIsNotRead()
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "levels.plist");
        File.WriteAllText(file, Plist(levels));
        // The file holds a valid list with NewText, so only the kind of address can keep it from
        // being used.
        index["182"] = new Uri(file).AbsoluteUri;

        using var game = Launch();

        Assert.NotEqual(NewText, FirstText);
    }

    /// <summary>
    /// A key that was not saved shows as -1 and cannot pass for a 0.
    /// </summary>
    private static int[] Numbers(params string[] keys) => [.. keys.Select(key => Saved.GetInt(key, -1))];

    /// <summary>
    /// Keys and values go in unescaped, so they must not contain markup characters.
    /// </summary>
    private static string Plist(Dictionary<string, string> entries) =>
        $"<plist><dict>{string.Concat(entries.Select(e => $"<key>{e.Key}</key><string>{e.Value}</string>"))}</dict></plist>";

    private static void Relaunch(TestGame game)
    {
        game.Relaunch();
        game.UntilScene(SceneNames.MainMenu);
    }

    private void Publish()
    {
        server.Serve("index", Plist(index));
        server.Serve("settings", Plist(settings));
        server.Serve("levels", Plist(levels));
    }

    /// <summary>
    /// The caller owns the returned game and disposes it. Changes to the dictionaries have to be
    /// made before this call to count for the first launch.
    /// </summary>
    private TestGame Launch()
    {
        Publish();
        var game = TestGame.Launch(
            Saves.PrivacyAccepted,
            new() { Settings = new() { IndexUrl = server.Address + "index" } }
        );
        game.UntilScene(SceneNames.MainMenu);
        return game;
    }
}
