/*
 * Checks the game's own promotion: an index names a list, the list names pictures and links, and
 * the result is cached and shown in a popup. A loopback server plays the web, and Launch publishes
 * index and list before the game starts. Downloads run while the game steps, so each launch is
 * followed by Settle before anything is asserted. The test framework builds a new instance for
 * each test, so each has a server of its own.
 */
using SkiaSharp;
using Velmora.Game.Services;
using static Velmora.Tests.Services.ServicePlay;

namespace Velmora.Tests.Services;

public sealed class PromotionTests : IDisposable
{
    /// <summary>
    /// Has to be the first entry of a list: another key in front of it leaves the ad unavailable.
    /// </summary>
    private const string Allowed = "<key>AllowCustomAd</key><true/>";

    private readonly LoopbackServer server = new();

    public PromotionTests()
    {
        using var image = Renderer.Rasterise("icons/gem", 32);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        server.Serve("picture", png.ToArray());
        // Served as plain text, so the download succeeds and only the decoding fails.
        server.Serve("broken", "no picture");
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void APictureIsFetchedOnceAndShownFromTheCacheOffline()
    {
        using var game = Launch(Allowed + Ad("1.5", "picture", "https://example.com/game"));
        Relaunch(game);
        // Two launches, one request: the second launch took the picture from the cache.
        Assert.Single(server.Requests, "picture");

        // The index now answers with an error, so the ad shown below can only come from what was
        // saved.
        server.Serve("index", "", status: 503);
        Saved.SetInt(SharedPreferences.CurrentCustomAd, 1);
        Relaunch(game);
        CustomeAdDownloader.ShowCustomAd();
        game.Tap("Get it");
        Assert.Equal([new Uri("https://example.com/game")], game.Platform.OpenedLinks);
        Assert.Equal(1, Saved.GetInt(SharedPreferences.CurrentCustomAd));
    }

    [Fact]
    public void APictureThatDoesNotDecodeLeavesTheOldOneAndALinkToAFileOpensNothing()
    {
        using var game = Launch(Allowed + Ad("1", "picture", ""));
        // Version 2 would replace version 1, but its picture does not decode.
        server.Serve("list", Plist(Allowed + Ad("2", "broken", "file:///etc/passwd")));
        Relaunch(game);
        CustomeAdDownloader.ShowCustomAd();
        game.Tap("Get it");
        game.Wait(1);

        // Adding 0 appends the ad's index to the key. The stored version stays 1, so the failed
        // update was not taken as done.
        Assert.Equal(1, Saved.GetFloat(SharedPreferences.adVersion + 0));
        Assert.Empty(game.Platform.OpenedLinks);
        Assert.False(game.Shows("CustomAdPopup"));
    }

    [Fact]
    public void AShowingMovesOnToTheNextPictureWhichARequestPrepares()
    {
        using var game = Launch(
            Allowed
                + Ad("1", "picture", "https://example.com/a")
                + Ad("1", "picture", "https://example.com/b").Replace("<key>game", "<key>other")
        );
        // The third round expects the first link again: after the last ad the order starts over.
        foreach (string link in new[] { "a", "b", "a" })
        {
            CustomeAdDownloader.ShowCustomAd();
            game.Tap("Get it");
            game.Tap("Close");
            Assert.Equal(new Uri("https://example.com/" + link), game.Platform.OpenedLinks[^1]);
            // The request prepares the next ad, and Settle lets that finish before the following
            // round shows it.
            CustomAdPopup.RequestBtnPressed();
            Settle(game);
        }
    }

    /// <summary>
    /// A valid ad follows each of these openings, so the opening alone causes the refusal. A
    /// misplaced permission still lets the data be saved; an entry of the wrong type or a version
    /// that is not a number prevents even that.
    /// </summary>
    [Theory]
    [InlineData("<key>first</key><true/>" + Allowed, true)]
    [InlineData(Allowed + "<key>ad</key><string>no dictionary</string>", false)]
    [InlineData(Allowed + "<key>ad</key><dict><key>AdVersion</key><real>NaN</real></dict>", false)]
    public void AListWithoutThePermissionFirstOrWithAWrongEntryShowsNothing(string list, bool isSaved)
    {
        using var game = Launch(list + Ad("1", "picture", ""));

        Assert.Equal((false, isSaved), (CustomeAdDownloader.IsCustomAdReady(), App.Files.Exists("CustomAdData.cad")));
    }

    /// <summary>It used to freeze the game for minutes and then end it by a stack overflow, at every launch.</summary>
    [Theory]
    [InlineData("index")]
    [InlineData("list")]
    public void ADeeplyNestedListIsRefusedAtOnceAndTheGamePlaysOnWithWhatItHad(string path)
    {
        using var game = Launch(Allowed + Ad("1", "picture", ""));
        server.Serve(path, OnlineWorld.NestedList.Value);
        // Reset so that only steps from the relaunch on are measured, not those of the first
        // launch.
        game.SlowestStep = TimeSpan.Zero;

        Relaunch(game);

        Assert.Contains(path, server.Requests);
        Assert.InRange(game.SlowestStep, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        // A refused index leaves the earlier ad ready, while a refused list leaves none; play goes
        // on in both cases.
        Assert.Equal(path == "index", CustomeAdDownloader.IsCustomAdReady());
        game.Tap("Play");
        game.UntilScene(SceneNames.Map);
    }

    private static void Relaunch(TestGame game)
    {
        game.Relaunch();
        Settle(game);
    }

    /// <summary>
    /// The downloads start only some seconds after launch, hence the first wait. Three rounds then
    /// cover index, list and picture, with half a second after each for the next request to begin.
    /// </summary>
    private static void Settle(TestGame game)
    {
        game.Wait(4.1f);
        for (int request = 0; request < 3; request++)
        {
            game.Until(() => !App.Web.IsBusy);
            game.Wait(0.5f);
        }
    }

    private string Ad(string version, string picture, string link) =>
        $"<key>game</key><dict><key>AdVersion</key><real>{version}</real>{Entry("AdSSLink", server.Address + picture)}{Entry("AdAppLink", link)}</dict>";

    private TestGame Launch(string list)
    {
        // The inner call runs first: it publishes the list and returns its address, which becomes
        // entry "0" of the index.
        string index = server.Serve("index", Plist(Entry("0", server.Serve("list", Plist(list)))));
        var game = AtMenu(settings: new() { PromotionUrl = index });
        Settle(game);
        return game;
    }
}
