/*
 * Exercises how lives are spent, capped, bought with gems and earned by video, each time in a
 * freshly launched game. A test changes the stock through InitScript, the saved values or taps in
 * the store, then reads it back with GetLife. The store tests share OpenLifeStore, which must run
 * before any tap on the store's buttons, since it wins levels, enters the map and opens the store.
 */
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Progression;

public sealed class LivesTests
{
    private static int Lives => InitScript.Instance.GetLife();

    [Fact]
    public void LivesStartFullFollowTheSubscriptionAndNeverComeBackWithTime()
    {
        using var game = TestGame.Launch();
        InitScript.Instance.SpendLife(1);
        game.Relaunch(TimeSpan.FromDays(3));
        Assert.Equal(4, Lives);

        // From 4 lives, turning the subscription on lifts the count to 7 and turning it off brings
        // it down to 5, each within a single step.
        foreach (var (subscription, lives) in new[] { (1, 7), (0, 5) })
        {
            Saved.SetInt(SubscriptionBought, subscription);
            game.Step();
            Assert.Equal(lives, Lives);
        }
    }

    [Fact]
    public void TheFirstLifeLostBeyondAFirstLevelArmsTheLessonOnce()
    {
        using var game = TestGame.Launch();

        // Level 0 must arm nothing, 3 arms the lesson and is recorded, and 7 must leave that 3 in
        // place.
        foreach (int level in new[] { 0, 3, 7 })
        {
            NewLevelPopup.levelNum = level;
            InitScript.Instance.SpendLife(1);
        }

        Assert.Equal((true, 3), (Saved.GetFlag(canShowLifeTutorial), Saved.GetInt(MissingMedalLevel)));
    }

    /// <summary>
    /// The price is 75, so 74 gems buy nothing. Negative saved lives or gems count as zero.
    /// </summary>
    [Theory]
    [InlineData(3, 200, 125, 5)]
    [InlineData(0, 200, 125, 5)]
    [InlineData(0, 74, 74, 0)]
    [InlineData(-3, 200, 125, 5)]
    [InlineData(-3, -20, 0, 0)]
    public void TheRefillCostsItsGemsOnceAndStopsAtTheCap(int lives, int gems, int gemsAfter, int livesAfter)
    {
        using var game = OpenLifeStore(lives, gems);
        game.Wait(1);
        var buy = game.Objects<Button>().Last(button => button.Name == "Buy lives");

        game.Tap(buy);
        // After the first purchase 125 gems would still pay for another, so only the full stock
        // holds back a second charge.
        game.Tap(buy);

        Assert.Equal((gemsAfter, livesAfter), (Saved.GetInt(diamondsCount), Lives));
    }

    [Theory]
    [InlineData(0, "NoLifePopup", false)]
    [InlineData(2, "LifeTimeShop", true)]
    public void AVideoBringsOneLife(int lives, string popup, bool staysOpen)
    {
        using var game = OpenLifeStore(lives, gems: 0);
        Assert.True(game.Shows(popup));

        game.Tap("Watch");
        game.Until(() => Lives > lives);
        game.Wait(1);

        Assert.Equal((lives + 1, staysOpen), (Lives, game.Shows(popup)));
    }

    private static TestGame OpenLifeStore(int lives, int gems)
    {
        var game = TestGame.Launch(Saves.WithLevelsWon(4) + Saves.MapTaught + Saves.WithLives(lives)).EnterMap();
        Saved.SetInt(diamondsCount, gems);
        game.Tap("Lives");
        return game;
    }
}
