/*
 * Drives the popups and small screens around the game: rating, feedback, the no-ads offer,
 * subscriptions, options, volumes, legal links, sharing and the test panel. Each test launches its
 * own game, usually at the menu, taps through a popup by its visible names and then checks the
 * save, the event log or the links the fake platform recorded. Waits between steps give a popup
 * time to close before the next one is opened or counted.
 */
using Velmora.Game.Progression;
using Velmora.Game.Services;
using static Velmora.Tests.Services.ServicePlay;

namespace Velmora.Tests.Services;

public sealed class ServicePopupTests
{
    private const string Page = "https://example.com/page";

    /// <summary>
    /// The setting decides the payment only: with YES the totals are 20 gems, 200 coins and one
    /// booster, with NO they are zero, and the store page opens in both cases.
    /// </summary>
    [Theory]
    [InlineData("YES", 1)]
    [InlineData("NO", 0)]
    public void AGoodRatingOpensTheStorePageAndPaysAtMostOnce(string isRewarded, int times)
    {
        using var game = AtMenu(settings: new() { StorePageUrl = Page });
        Saved.SetText(SharedPreferences.Rewarded_Rate_Ios, isRewarded);
        var rating = PopupReferences.instance.RateUsPopup.Open<QZRPopup>();
        // Two stars offer the feedback route first; changing to four must switch the same open
        // popup over to the store route.
        game.Tap("Star 2");
        Assert.True(game.ShowsText("Email Us"));
        game.Tap("Star 4");
        game.Tap("Rate Us");
        // A second tap straight after the first must not count. Three submissions are tried in
        // all, yet two links are expected, and the reopened popup pays nothing more.
        game.Tap(rating.submitBtn);
        game.Wait(1);
        PopupReferences.instance.RateUsPopup.Open();
        game.Tap("Rate Us");

        Assert.Equal((20 * times, 200 * times, times), (Gems, Coins, Booster.AutoServe.Stock));
        Assert.Equal([new Uri(Page), new Uri(Page)], game.Platform.OpenedLinks);
        Assert.True(Saved.GetFlag(SharedPreferences.RateUs));
    }

    [Fact]
    public void APoorRatingLeadsToTheFeedbackForm()
    {
        // Only the feedback address is set, so the one recorded link must have come from Email Us.
        // The rating flag stays false because no store rating was given.
        using var game = AtMenu(settings: new() { FeedbackUrl = Page });
        PopupReferences.instance.RateUsPopup.Open();
        game.Tap("Star 1");
        game.Tap("Email Us");
        game.Tap("Later");

        Assert.Equal([new Uri(Page)], game.Platform.OpenedLinks);
        Assert.Equal("""rate_us {"action":"NoThanks_Clicked"}""", Events[^1]);
        Assert.False(Saved.GetFlag(SharedPreferences.RateUs));
    }

    [Fact]
    public void TheSecondPairOfCountersAsksForARatingAndThenOffersNoAds()
    {
        using var game = AtMenu();
        Saved.SetText(SharedPreferences.CanRate, "YES");
        QzrController.instance.DoGameoverQzr();
        // The two offers must not appear together: the first call brings up the rating and leaves
        // the no-ads popup for later calls.
        Assert.Equal((true, false), (game.Shows("RateUsPopup"), game.Shows("RemoveAdsPopup")));

        game.Tap("Later");
        game.Wait(1);
        // Single fails on none as well as on several, so four further calls must bring exactly one
        // offer.
        for (int level = 0; level < 4; level++)
            QzrController.instance.DoGameoverQzr();
        Assert.Single(game.All<AdsPopup>());
    }

    [Fact]
    public void LaterOnTheNoAdsOfferIsReportedAndMakesWayForTheWinAd()
    {
        var network = new FakeAds();
        using var game = AtMenu(services: new() { Ads = network });
        // This flag allows the win ad, which must come once the offer has been turned down, and
        // just once.
        Saved.SetInt(SharedPreferences.CanShowGameWinAds, 1);
        var offer = PopupReferences.instance.RemoveAdsPopup.Open();
        game.Tap("Later");
        game.Wait(1);

        Assert.True(offer.IsDestroyed);
        Assert.Equal(1, network.Count(AdFormat.Interstitial));
        Assert.Equal(
            """remove_ads_Popup {"removeAds_Action":"Later"}""",
            Events.Last(line => line.StartsWith("remove"))
        );
    }

    [Fact]
    public void ASubscriptionPlanBuysNothingAndLeavesThePopupOpen()
    {
        using var game = AtMenu();
        var club = SubscriptionLayout.Build();
        // The popup is built and switched on by hand, so the test does not depend on any route
        // through the menus that leads to it.
        App.Scenes.Root.Add(club.Popup).Active = true;
        game.Tap("Monthly");
        game.Wait(1);
        Assert.True(club.Popup.IsOpen);
        // Choosing a plan must neither close the popup nor start a purchase; Close is what ends
        // it.
        Assert.False(game.Shows("PurchaseSheet"));

        game.Tap("Close");
        game.Wait(1);
        Assert.False(club.Popup.IsOpen);
    }

    [Fact]
    public void TheMapsOptionsMenuDropsAndFoldsAgain()
    {
        using var game = AtMenu().EnterMap();
        var menu = OptionsHelper.instance!;
        game.Tap("Options");
        game.Until(() => game.CanTap("Settings"), seconds: 1);
        game.Tap("Options");
        game.Wait(0.5f);

        // Both the menu's own state and the reach of its button are checked, so a menu that counts
        // as folded but still takes taps fails.
        Assert.False(menu.OptionsShown || game.CanTap("Settings"));
    }

    [Fact]
    public void TheSlidersSetTheVolumesAtOnceAndTheySurviveALaunch()
    {
        using var game = AtMenu();
        game.Tap("Settings");
        game.Wait(0.5f);
        // Zip pairs the sliders in scene order with the percentages: the first sets the music to
        // 53, the second the sound to 59.
        foreach (var (slider, percent) in game.Objects<Slider>().Zip([53, 59]))
        {
            float length = slider.Children[1].Size.X;
            // The centre stands for 50 percent, so 53 is tapped 3 hundredths of the track's length
            // to the right of it and 59 is tapped 9 hundredths.
            game.TapAt(slider.StageCentre + new Vector2((percent - 50) * length / 100, 0));
        }
        Assert.Equal((53, 59), Volumes());

        game.Relaunch();
        game.Tap("Settings");
        Assert.Equal((53, 59), Volumes());

        static (int, int) Volumes() => (AudioController.Instance.musicLevel, AudioController.Instance.soundLevel);
    }

    [Fact]
    public void ALegalLinkOpensItsAddressOrElseTheBuiltInPage()
    {
        // Only the terms have an address. The privacy policy must therefore fall back to the
        // built-in text and leave no second link.
        using var game = TestGame.Launch(options: new() { Settings = new() { TermsUrl = Page } });
        game.Tap("Terms of Service");
        game.Tap("Privacy Policy");
        Assert.True(game.ShowsText("data folder"));
        game.Tap("OK");
        game.Tap("Accept");

        Assert.Equal([new Uri(Page)], game.Platform.OpenedLinks);
    }

    [Fact]
    public void SharingSavesThePictureAndSaysWhere()
    {
        using var game = AtMenu();
        App.Scenes.Root.Attach(new TakeScreenshot()).TakeAShot(0.1f);
        // The wait covers the 0.1 second delay given to the shot, with time left for the file to
        // be written and the message to show.
        game.Wait(1.2f);

        Assert.True(Photo.CanDecode(App.Files.ReadBytes("ShareImg.png")!));
        Assert.True(game.ShowsText(App.Files.PathOf("ShareImg.png")));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void HoldingTheCaptureKeyWritesOnePictureAndOnlyInATestBuild(bool isTestBuild, int pictures)
    {
        using var game = AtMenu(settings: new() { IsTestBuild = isTestBuild });
        game.Resize(160, 90);
        // The key goes down and is never released, so ten steps with it held must still give one
        // picture, and none outside a test build.
        game.Runtime.Input.QueueKey(ConsoleKey.C, isDown: true);
        game.Step(10);

        Assert.Equal(
            pictures,
            Directory.GetFiles(game.DataFolder, "Screen_Shoot*", SearchOption.AllDirectories).Length
        );
    }

    [Fact]
    public void TheTestPanelOpensTheLeaderboardWithItsScores()
    {
        using var game = AtMenu(
            Saves.With(SharedPreferences.LederBoardScore, 417),
            settings: new() { IsTestBuild = true }
        );
        game.Tap("Test panel");
        game.Tap("Services");
        game.Tap("Post score");
        // Relaunching between posting and looking means that the 417 on the board has to come from
        // stored data, not from memory.
        game.Relaunch();
        game.Tap("Test panel");
        game.Tap("Leaderboard");
        game.Wait(0.5f);

        Assert.True(game.ShowsText("417"));
    }
}
