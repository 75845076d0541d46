/*
 * Plays rewarded videos through the shared AdsHandler in a launched game and checks what reaches
 * the save: coins, gems, lives, the watch counter and analytics lines. Most tests start at the
 * menu through AtMenu, request a video, then either watch it out with WatchVideo or close it
 * early. Two swap in a fake ad network or a fake consent service, which lets them choose failures.
 * Rewards are read back only after the video has gone, since payment follows the showing.
 */
using Velmora.Game.Progression;
using Velmora.Game.Services;
using static Velmora.Tests.Services.ServicePlay;

namespace Velmora.Tests.Services;

public sealed class RewardedVideoTests
{
    private static AdsHandler Ads => AdsHandler.Instance;

    [Fact]
    public void OfflineAndOutOfLivesAPlayerWatchesAVideoAndPlaysOn()
    {
        // The single life is lost with the level, so Replay must lead to the offer of a video
        // instead of a new start.
        using var game = TestGame.LaunchLevel(6, 3, Saves.WithLives(1));
        game.LoseLevel();
        game.Tap("Replay");
        game.Tap("Watch");
        game.WatchVideo();

        Assert.Equal(1, InitScript.Instance.GetLife());
        game.Tap("Close");
        game.Tap("Replay");
        // Either state proves that the level can be played: the start button is there, or the
        // scene change has already begun.
        game.Until(() => game.CanTap("Start") || LoadingScript.IsSwitching);
    }

    /// <summary>
    /// Each row gives the payout of one video. The second video adds twice that, so 50 coins become
    /// 50 + 100 = 150, which is the factor 3 below.
    /// </summary>
    [Theory]
    [InlineData(VideoReward.Coin, 0, 50, 0, 0)]
    [InlineData(VideoReward.Gems, 0, 0, 5, 0)]
    [InlineData(VideoReward.Win, 1, 50, 10, 0)]
    [InlineData(VideoReward.AddLife, 0, 0, 0, 1)]
    public void AVideoPaysOnceAndTheSecondPaysDoubleOnTop(
        VideoReward reward,
        int subscribed,
        int coins,
        int gems,
        int lives
    )
    {
        using var game = AtMenu(Saves.WithLives(0) + Saves.With(SharedPreferences.SubscriptionBought, subscribed));
        Ads.PlayVideoFor(reward);
        // A repeated request while the first is pending must not pay again; the final count of two
        // watched videos covers this one and the doubling one.
        Ads.PlayVideoFor(reward);
        game.WatchVideo();
        Assert.Equal((coins, gems, lives), (Coins, Gems, InitScript.lifes));

        game.Tap("Get 2x");
        game.WatchVideo();
        Assert.Equal((3 * coins, 3 * gems, 3 * lives), (Coins, Gems, InitScript.lifes));
        Assert.Single(game.All<DoubleMyReward>());
        Assert.Equal(2, Saved.GetInt(SharedPreferences.C_WatchAd));
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndLeavesNothingForTheNext()
    {
        using var game = AtMenu();
        int callbacks = 0;
        // Both callback routes are cut off 0.1 seconds before the end. The coin video afterwards
        // would expose a callback left behind, because the count must still be 0 when it has paid
        // its 50.
        foreach (var request in new Action<Action>[] { Ads.PlayVideoThen, Ads.PlayDoublingVideo })
        {
            request(() => callbacks++);
            game.Wait(HouseCard.Seconds - 0.1f);
            game.Tap("Close ad");
            game.Wait(2);
        }
        Ads.PlayVideoFor(VideoReward.Coin, offerDouble: false);
        game.WatchVideo();

        Assert.Equal((0, 50), (callbacks, Coins));
    }

    [Fact]
    public void AVideoForACallbackStopsTheClockAndPaysNothingElse()
    {
        // A reward type already in the save would turn into coins if a callback video consulted
        // it, so Coins must stay 0.
        using var game = AtMenu(Saves.With(SharedPreferences.RewardType, "coin"));
        int callbacks = 0;
        double before = game.Runtime.Time.Now;
        Ads.PlayVideoThen(() => callbacks++);
        game.WatchVideo();

        Assert.Equal((1, 0, 0), (callbacks, Coins, Saved.GetInt(SharedPreferences.C_WatchAd)));
        // The time is unchanged although the video ran, and zero holds show that the clock was
        // released afterwards.
        Assert.Equal((before, 0), (game.Runtime.Time.Now, game.Runtime.Time.Holds));
    }

    [Fact]
    public void AFailedLoadOrShowingIsToldAndTheNextRequestWorks()
    {
        // Nothing loads during launch, so the first request has no video. Filling is then allowed
        // but showing fails, which gives the second request its own error before the third
        // succeeds.
        var network = new FakeAds { Fills = _ => false };
        using var game = AtMenu(services: new() { Ads = network });
        (network.Fills, network.Outcome) = (_ => true, listener => listener.OnFailed("broken"));

        Ads.PlayVideoThen(() => Assert.Fail("No video was loaded."));
        game.Tap("OK");
        Ads.PlayDoublingVideo();
        game.Tap("OK");
        network.Outcome = listener =>
        {
            listener.OnPaid(1500, "EUR");
            listener.OnRewarded();
            // The reward is reported twice on purpose; the total must still be 50, not 100.
            listener.OnRewarded();
            listener.OnClosed();
        };
        Ads.PlayVideoFor(VideoReward.Coin);

        Assert.Equal(50, Coins);
        Assert.Contains(
            """AdFailShow {"Network":"Fake","Format":"Rewarded","error":"broken","connection":true}""",
            Events
        );
        Assert.Contains("""ad_revenue {"micros":1500,"currency":"EUR","ad_type":"Rewarded"}""", Events);
    }

    /// <summary>
    /// With two failures the third update succeeds and ads become ready. With endless failures the
    /// updates stop at MostAttempts and ads stay off.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(int.MaxValue, ConsentFlow.MostAttempts, false)]
    public void AConsentErrorIsRetriedAfterAWaitAndNotForEver(int failures, int updates, bool hasAds)
    {
        var consent = new FlakyConsent(failures);
        using var game = TestGame.Launch(Saves.PrivacyAccepted, new() { Services = new() { Consent = consent } });
        game.Wait(1);
        Assert.Equal(1, consent.Updates);

        game.Wait(150);
        Assert.Equal((updates, hasAds), (consent.Updates, AdsHandler.isRewardedReady));
    }
}
