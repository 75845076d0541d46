/*
 * Checks when the special and exclusive offers open, give way and expire, and how their timers
 * read. Most tests enter the map from a prepared save and then steer the offers through saved
 * flags, static counters and waiting. The map decides about the special offer on entry or return,
 * so a changed flag is followed by ReturnToMap.
 */
using Velmora.Game.Progression;
using Velmora.Game.Services;
using static Velmora.Tests.Services.ServicePlay;

namespace Velmora.Tests.Services;

public sealed class OfferTests
{
    private static float Countdown => Saved.GetFloat(SharedPreferences.SOcountdown);

    [Fact]
    public void TheSpecialOfferOpensOnceARunAndAfterTwoLossesAndGivesWayToAGift()
    {
        using var game = AtMenu(Saves.WithLevelsWon(4)).EnterMap();
        Assert.False(OpensOnReturn(losses: 0));
        // Marks the level after the four won ones as won too: with only four the offer stayed
        // away, from here on it may open.
        Saved.SetInt(LevelState.Key(6, 4), 1);
        // The calls run from left to right and build on each other: the first return uses up the
        // opening of this run, one loss is not enough for another, two losses are. That opening
        // sets LooseCount back to 0.
        Assert.Equal([true, false, true], [OpensOnReturn(0), OpensOnReturn(1), OpensOnReturn(2)]);
        Assert.Equal(0, GameTimeManager.LooseCount);

        Saved.SetFlag(SharedPreferences.CanGiveReturnerReward, false);
        game.Wait(121);
        Assert.Equal((false, true), (game.Shows("Special Offer"), game.Shows("FreeGemsPopup")));

        bool OpensOnReturn(int losses)
        {
            GameTimeManager.LooseCount = losses;
            // The daily reward is switched off in the save and in the static flag, since the offer
            // would otherwise wait for it.
            Saved.SetFlag(SharedPreferences.CanReciveDailyReward, false);
            ResSceneControler.isDailyRewardActive = false;
            game.ReturnToMap();
            game.Wait(0.5f);
            return game.Shows("Special Offer");
        }
    }

    [Fact]
    public void TheSpecialOfferWaitsForTheDailyRewardAndForWhatThePlayerOpensNext()
    {
        // Five wins are enough for the offer, so only the unclaimed daily reward holds it back
        // here.
        using var game = AtMenu(Saves.WithLevelsWon(5)).EnterMap();
        game.Wait(3);
        Assert.False(game.Shows("Special Offer"));

        game.Tap("Gift");
        game.Tap("Claim");
        game.Tap("Close");
        game.Tap("Store");
        game.Wait(3);
        Assert.False(game.Shows("Special Offer"));

        game.Tap("Close");
        game.Tap("Buy offer");
        int before = Gems;
        game.Tap("Buy");
        // Counted as a difference, so gems from before the purchase do not matter.
        Assert.Equal(Product.PearlPack.Gems, Gems - before);

        game.Wait(1);
        game.All<SpecialOfferScript>().Single().BuySpecialOffer2();
        game.Until(() => game.ShowsText(Product.SaphirePack.Title), seconds: 1);
    }

    [Fact]
    public void TheExclusiveOfferLosesOnlyTheTimeThatHasPassedAndGoesAtZero()
    {
        using var server = new LoopbackServer();
        using var game = AtMenu(settings: server.EverythingOn());
        Saved.SetFlag(SharedPreferences.CanStartSOcountdown, true);
        Saved.SetDate(SharedPreferences.ExitTimeCountDown, App.Now.AddMinutes(-30));
        game.EnterMap();
        game.Wait(10);
        game.ReturnToMap();
        // The upper bound is an hour less the ten seconds waited. Had the 30 minutes since the
        // saved exit been taken off, the countdown would be some 1800 seconds lower.
        Assert.InRange(Countdown, 3575, 3590);

        game.Tap("Exclusive offer");
        Assert.True(game.ShowsText("39.99$"));
        CountDownTimer.instance!.StartGame(3);
        game.Wait(2);
        // The two names differ only in the case of one letter: the first is the button tapped
        // above, the second the popup. Both must be gone once the countdown is 0.
        Assert.Equal((0, false, false), (Countdown, game.Shows("Exclusive offer"), game.Shows("Exclusive Offer")));
    }

    [Fact]
    public void WithoutAKnownPriceTheExclusiveOfferNamesItsOwnDefault()
    {
        using var game = AtMenu(services: new() { Purchases = new FaultyStore(price: null) });
        // With the saved price emptied and a store that names none, only the popup's own default
        // is left to show.
        Saved.SetText(Product.Exclusive_Offer.PriceKey, "");
        var offer = ExclusiveOfferLayout.BuildPopup();
        App.Scenes.Root.Add(offer.Popup);
        offer.HidethisPopup();
        // Hiding takes its time: the popup is still open after 0.8 seconds and must be gone within
        // one more.
        game.Wait(0.8f);
        Assert.True(offer.Popup.IsOpen && game.ShowsText("39.99$"));

        game.Until(() => !offer.Exists(), seconds: 1);
    }

    /// <summary>
    /// From a minute up the minutes have no leading zero, so 65 gives "1:05"; below a minute they
    /// are written as "00", and a negative rest counts as zero.
    /// </summary>
    [Theory]
    [InlineData(3599, "59:59")]
    [InlineData(65, "1:05")]
    [InlineData(9, "00:09")]
    [InlineData(-4, "00:00")]
    public void TheCountdownReadsMinutesAndSeconds(float seconds, string text) =>
        Assert.Equal(text, CountDownTimer.TextOf(seconds));

    [Fact]
    public void TheDayLongLabelCountsTheTimeAway()
    {
        using var game = AtMenu().EnterMap();
        string Label() => game.All<SpTimerBtn>().Single().text.Text;
        Assert.StartsWith("23:59:5", Label());

        game.Relaunch(after: TimeSpan.FromHours(2));
        game.EnterMap();
        Assert.StartsWith("21:59:", Label());
        // Some 22 hours are left, so 25 hours away overshoot the end, and the label has to stop at
        // zero.
        game.Minimise(TimeSpan.FromHours(25));
        game.Step(Flourishes.StepsPerMove);
        Assert.Equal("00:00:00", Label());
    }
}
