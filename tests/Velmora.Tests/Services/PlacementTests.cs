/*
 * Checks where and when ads appear, with the built-in house ads or with a FakeAds network that
 * counts showings. Saved switches, which a loopback server can set as remote settings, turn the
 * placements on. Checks that must hold throughout a session hang on the game's Stepped event, so a
 * breach in any single step fails the test.
 */
using Velmora.Game.Services;
using static Velmora.Tests.Services.ServicePlay;

namespace Velmora.Tests.Services;

public sealed class PlacementTests
{
    private static AdsHandler Ads => AdsHandler.Instance;

    [Fact]
    public void OutOfTheBoxThereAreOnlyRewardedVideosAndNoneBeforeThePolicyIsAccepted()
    {
        // This save has sessions behind it but no accepted policy, so Accept is still to be tapped
        // and no rewarded video may be ready before.
        using var game = TestGame.Launch(Saves.With(SharedPreferences.session, 5));
        game.Wait(1);
        Assert.False(AdsHandler.isRewardedReady);
        game.Tap("Accept");
        // Checked from here on at each step, while the lines below visit the settings, come back
        // from a pause and ask for an interstitial outright.
        game.Stepped += () => Assert.DoesNotContain(["HouseCard", "HouseBanner", "HouseRectangle"], game.Shows);

        game.Tap("Settings");
        game.Wait(6);
        game.Minimise(TimeSpan.FromMinutes(1));
        Ads.ShowInterAds();
        game.Step();
        Assert.True(AdsHandler.isRewardedReady);
    }

    [Fact]
    public void WithRemoteSettingsEveryFormatAppearsClearOfTheControlsUntilAdsAreRemoved()
    {
        using var server = new LoopbackServer();
        using var game = AtMenu(settings: server.EverythingOn());
        // An ad may overlap a button only while that button cannot be tapped, for instance when
        // something covers it.
        game.Stepped += () =>
        {
            foreach (var ad in game.Objects<Image>().Where(image => image.Name is "HouseBanner" or "HouseRectangle"))
                Assert.DoesNotContain(
                    game.Objects<Button>(),
                    button => button.StageBounds.Overlaps(ad.StageBounds) && game.CanTap(button)
                );
        };
        Assert.True(game.Shows("HouseRectangle"));
        game.Tap("Settings");
        game.Until(() => game.Shows("HouseBanner"));
        game.Tap("Close");
        game.Wait(6);
        Assert.False(game.Shows("HouseCard"));

        // The first run showed no full-screen card, but the relaunched game opens with one that
        // has to be closed.
        game.Relaunch();
        game.Tap("Close ad");
        game.Wait(1);
        Ads.ShowAdsAtGameOver();
        game.Tap("Close ad");
        game.Wait(1);

        Assert.True(game.Shows("HouseRectangle"));
        IapHandler.insatnce.BuyItems(Product.NO_ADDS);
        game.Tap("Buy");
        // After the purchase, placements that would show a card or a rectangle are called directly
        // and must do nothing.
        Ads.ShowAdsAtGameWin();
        Ads.ShowMrecAd();
        game.Wait(1);
        Assert.DoesNotContain(["HouseCard", "HouseRectangle"], game.Shows);
    }

    [Fact]
    public void WithRemoteSettingsALostLevelIsFollowedByAnInterstitialAndThenItsPopup()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.LaunchLevel(6, 6, options: new() { Settings = server.EverythingOn() });
        game.LoseLevel();
        game.Until(() => game.Shows("HouseCard"), seconds: 3);
        // The lost level's popup has to wait: Replay becomes tappable only once the ad is closed.
        Assert.False(game.CanTap("Replay"));

        game.Tap("Close ad");
        game.Until(() => game.CanTap("Replay"), seconds: 1);
        // The test never writes this switch, so the 1 shows that the server's settings reached the
        // save.
        Assert.Equal(1, Saved.GetInt(SharedPreferences.CanShowGameLossAds));
    }

    [Fact]
    public void AnInterstitialFollowsEverySecondPauseAndEverySixthPopupWhileItsSwitchIsOne()
    {
        var network = new FakeAds();
        using var game = AtMenu(services: new() { Ads = network });
        Saved.SetInt(SharedPreferences.CanShowPauseAds, 1);
        Saved.SetInt(SharedPreferences.CanShowPopupAds, 1);
        // Only the value 1 turns a placement on: with 2, neither call for a won level shows an ad.
        Saved.SetInt(SharedPreferences.CanShowGameWinAds, 2);

        Assert.Equal([2, 4], CallsThatShow(Ads.ShowAdsAtPause, 4));
        Assert.Equal([6, 12], CallsThatShow(Ads.ShowPopupsAds, 12));
        Assert.Empty(CallsThatShow(Ads.ShowAdsAtGameWin, 2));

        // Gives the numbers, counted from 1, of the calls that showed an ad. The list is cleared
        // before each call, so earlier showings do not count, while the game's own counters run
        // on: popups show at calls 6 and 12.
        List<int> CallsThatShow(Action placement, int calls) =>
            [
                .. Enumerable
                    .Range(1, calls)
                    .Where(_ =>
                    {
                        network.Shown.Clear();
                        placement();
                        return network.Shown.Count > 0;
                    }),
            ];
    }

    [Fact]
    public void EveryRestaurantHasTheArtForItsHouseCard() =>
        Assert.All(
            Restaurants.InUnlockOrder,
            restaurant =>
                Assert.All(HouseFeature.At(restaurant.Position).Dishes, dish => Assert.True(Sprite.Exists(dish.Name)))
        );

    [Fact]
    public void AnEmptyUnitAndAnUnreadyAdapterAreReportedAndPassedOver()
    {
        var network = new FakeAds { Fills = _ => false, Adapters = [new("Slow", false), new("Main", true)] };
        using var game = AtMenu(
            null,
            new() { Ads = network },
            new() { AdUnits = new() { interstitialAdUnitId = ["A", "B"] } }
        );
        Ads.ShowInterAds();
        // Now only unit A stays empty, so the request has to pass over A and be filled by B.
        network.Fills = request => request.Unit != "A";
        Ads.ShowInterAds();

        // Assert.Single returns the one element, so this checks both that a single ad was shown
        // and that it came from B.
        Assert.Equal("B", Assert.Single(network.Shown).Unit);
        Assert.Contains("Adapter: Slow not ready.", Events);
        Assert.Equal(
            3,
            Events.Count(line =>
                line
                == """video_ads_available {"ad_type":"interstitial","placement":"default","result":"not_available","connection":true}"""
            )
        );
    }

    [Fact]
    public void ComingBackShowsAnAppOpenAdUnlessItIsStaleOrAnotherAdWasJustShown()
    {
        var network = new FakeAds();
        using var game = AtMenu(services: new() { Ads = network });
        Ads.ShowInterAds();

        // Each entry is the running total after one return. At 4.9 seconds the interstitial is too
        // recent, so 0; 0.2 seconds later, 5.1 in all, the ad shows, so 1. Four hours away make
        // the loaded ad stale and the total stays 1; the next return finds a fresh one, so 2.
        Assert.Equal(
            [0, 1, 1, 2],
            [Return(4.9f, hours: 1), Return(0.2f, hours: 1), Return(0, hours: 4), Return(0, hours: 0)]
        );

        int Return(float playedSeconds, int hours)
        {
            game.Wait(playedSeconds);
            game.Minimise(TimeSpan.FromHours(hours));
            return network.Count(AdFormat.AppOpen);
        }
    }
}
