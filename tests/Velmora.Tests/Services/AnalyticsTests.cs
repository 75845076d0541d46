/*
 * Checks what the game writes about itself: analytics events, log lines, crash reports and the
 * values saved at each pause. The tests raise events through TrackAnalytics or failures through
 * App.Log, then read the results back from Events, the recording logger or the data folder. Two
 * tests put a random analytics key in the settings and search the output for it.
 */
using Velmora.Game.Services;
using static Velmora.Tests.Services.ServicePlay;

namespace Velmora.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void TheFileHoldsTheEventsWithTheirExactNamesAndMembersAndNeverTheKey()
    {
        // A fresh random key cannot occur in the output by chance, so a match could only come from
        // the settings.
        string key = Guid.NewGuid().ToString();
        using var game = AtMenu(settings: new() { AnalyticsKey = key });
        // Events written during the launch are left out of the comparison, which starts at the
        // first call below.
        int before = Events.Count;
        var track = TrackAnalytics.Instance;
        // The first argument picks the event: true writes level_start and drops the result and
        // time, false writes level_finish with both.
        track.AnalyticsLevelInfo(true, 1, "a", 2, "easy", "win", 9);
        track.AnalyticsLevelInfo(false, 1, "a", 2, "easy", "win", 9);
        track.AnalyticsRemoveAds(RemoveAdsAction.Later);
        track.AnalyticsKitchenUpgrade(1, 2, 3, "pan", 4, 5);
        track.AnalyticsMoreCustomer(MoreCustomersAction.Buy_Customers_with_Gems);
        track.AnalyticsLifePopup(LifeAction.Watch_Video_For_life);
        track.AnalyticsBooster(5, BoosterAction.Used_Booster);
        track.AnalyticsAddTime(MoreTimeAction.Bought_30_Sec_with_Gems);
        track.AnalyticsPause(PauseAction.Back_To_MainMenu);
        track.AnalyticsSaveMe(SaveMeAction.ReplayOrClose, SaveMeMessage.NLC_Message);
        track.AnalyticsMissingKey(MissingKeyAction.FindLevel);
        track.AnalyticsDailyReward(3);
        track.AnalyticsRate(RateAction.Email_Clicked);
        // This value and the next three lie outside the names used above, to pin the fallbacks: 7
        // is written as Closed_Popup, RemoveAdsAction 5 as Later, LifeAction 9 as an empty action
        // and AdStage 5 as video_ads_watch.
        track.AnalyticsRate((RateAction)7);
        track.AnalyticsRemoveAds((RemoveAdsAction)5);
        track.AnalyticsLifePopup((LifeAction)9);
        track.AnalyticsAdsInfo((AdStage)5, "rewarded", "default", "clicked");

        // Order, spelling and spaces must match to the letter, including the space that ends the
        // missing_key action. The raw literal takes its line breaks from this source, so splitting
        // at '\n' needs it saved with LF endings.
        Assert.Equal(
            """
            level_start {"level_number":1,"level_name":"a","level_count":2,"level_diff":"easy"}
            level_finish {"level_number":1,"level_name":"a","level_count":2,"level_diff":"easy","result":"win","time":9}
            remove_ads_Popup {"removeAds_Action":"Later"}
            k_upgd {"resID":1,"lvl_id":2,"coins_spent":3,"gems_spent":4,"item_technical_name":"pan","upgrade_level":5}
            more_customers {"action":"Buy_Customers_with_Gems"}
            LifePopup {"action":"Watch_Video_For_life"}
            booster_use {"action":"Used_Booster","b_type":"CupCake_Booser"}
            more_time {"action":"Bought_30_Sec_with_Gems"}
            pause_popup {"action":"Back_To_MainMenu"}
            save_me_popup {"action":"Replay/CloseMessage","message":"NLC_Message"}
            missing_key {"action":"Find_Missing_Key_Level_in "}
            daily_reward_collected {"day":3}
            rate_us {"action":"Email_Clicked"}
            rate_us {"action":"Closed_Popup"}
            remove_ads_Popup {"removeAds_Action":"Later"}
            LifePopup {"action":""}
            video_ads_watch {"ad_type":"rewarded","placement":"default","result":"clicked","connection":true}
            """.Split('\n'),
            Events.Skip(before)
        );
        // This searches the whole text, so the events of the launch, skipped above, are covered
        // too.
        Assert.DoesNotContain(key, App.Files.ReadText(AnalyticsFile.FileName));
    }

    [Fact]
    public void TheKeyReachesNeitherTheLogNorTheDataFolderWhenThingsGoWrong()
    {
        string key = Guid.NewGuid().ToString();
        var log = new RecordingLogger();
        // The first consent update fails and the store does not start, so the launch itself passes
        // through two failure paths.
        using var game = TestGame.Launch(
            Saves.PrivacyAccepted,
            new()
            {
                Logger = log,
                Settings = new() { AnalyticsKey = key },
                Services = new() { Consent = new FlakyConsent(failures: 1), Purchases = new FaultyStore(price: null) },
            }
        );
        // Rewarded ads are asserted ready further down, so within this time the game must get over
        // the failed consent update.
        game.Wait(5);
        IapHandler.insatnce.BuyItems(Product.NO_ADDS);
        TrackAnalytics.Send("after_start");
        App.Log.Failure(new InvalidOperationException("The fryer caught fire"));
        // A failure given to App.Log comes out of the next Step as a PlaytestException, so a test
        // that logs one on purpose has to expect it here.
        Assert.Throws<PlaytestException>(() => game.Step());

        Assert.True(AdsHandler.isRewardedReady);
        // Finding the fryer line shows that the logger did record, without which the search for
        // the key would pass on an empty list.
        Assert.Contains(log.Lines, line => line.Contains("fryer"));
        Assert.DoesNotContain(log.Lines, line => line.Contains(key));
        // Each file at any depth is read as text, apart from those ending in .lock.
        Assert.All(
            Directory
                .GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
                .Where(file => !file.EndsWith(".lock")),
            file => Assert.DoesNotContain(key, File.ReadAllText(file))
        );
    }

    [Fact]
    public void TheBuildsLinksArePublishedAndEveryPauseKeepsTheBooks()
    {
        using var game = AtMenu(settings: new() { StorePageUrl = "https://example.com/velmora" });
        Assert.Equal(
            ("Velmora Cooking Game", "https://example.com/velmora"),
            (Saved.GetText(SharedPreferences.GameTitle), Saved.GetText(SharedPreferences.packageURL))
        );

        Saved.SetFloat(SharedPreferences.SOcountdown, 100);
        for (int pause = 0; pause < 5; pause++)
            game.Minimise(TimeSpan.FromMinutes(1));

        // Five pauses of a minute each leave the count at 4.
        Assert.Equal(4, Saved.GetInt(SharedPreferences.PlayCount));
        Assert.Equal(App.Now, Saved.GetDate(SharedPreferences.ExitTimeCountDown), TimeSpan.FromSeconds(1));
        // With a fallback of true, a missing entry would fail here: false must really have been
        // stored.
        Assert.False(Saved.GetFlag(SharedPreferences.FBPoupatStart, fallback: true));
    }

    [Fact]
    public void AFullFileIsSetAside()
    {
        using var game = AtMenu();
        // The file is filled to exactly MostBytes, so the next event finds no room: the full file
        // moves to the older name and the new one holds that event alone.
        App.Files.TryWrite(AnalyticsFile.FileName, new byte[AnalyticsFile.MostBytes]);
        TrackAnalytics.Send("next");

        Assert.Equal(["next"], Events);
        Assert.True(App.Files.Exists(AnalyticsFile.OlderFileName));
    }

    [Fact]
    public void AFailureThatRepeatsIsWrittenOnceToADatedReport()
    {
        using var game = AtMenu();
        var failure = new InvalidOperationException("The oven fell over");
        App.Log.Failure(failure);
        // The same exception is logged twice, yet exactly one line of the report may contain its
        // message.
        App.Log.Failure(failure);
        Assert.Throws<PlaytestException>(() => game.Step());

        // The report is named after the day on the test game's clock, so a different starting day
        // there needs a different name here.
        Assert.Single(
            App.Files.ReadText("Crashes/crash-2027-03-01.txt")!.Split('\n'),
            line => line.Contains(failure.Message)
        );
    }
}
