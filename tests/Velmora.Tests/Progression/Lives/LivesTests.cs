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

        foreach (int level in new[] { 0, 3, 7 })
        {
            NewLevelPopup.levelNum = level;
            InitScript.Instance.SpendLife(1);
        }

        Assert.Equal((true, 3), (Saved.GetFlag(canShowLifeTutorial), Saved.GetInt(MissingMedalLevel)));
    }

    [Theory]
    [InlineData(false, 200, 125, 5)]
    [InlineData(true, 200, 125, 5)]
    [InlineData(true, 74, 74, 3)]
    public void TheRefillCostsItsGemsOnceAndStopsAtTheCap(bool inNoLivesPopup, int gems, int gemsAfter, int livesAfter)
    {
        using var game = OpenLifeStore(lives: 3, gems);
        if (inNoLivesPopup)
            game.Tap("Get");
        game.Wait(1);
        var buy = game.Objects<Button>().Last(button => button.Name == "Buy lives");

        game.Tap(buy);
        game.Tap(buy);

        Assert.Equal((gemsAfter, livesAfter), (Saved.GetInt(diamondsCount), Lives));
    }

    [Fact]
    public void AVideoBringsOneLife()
    {
        using var game = OpenLifeStore(lives: 0, gems: 0);

        game.Tap("Get");
        game.Tap("Watch");
        game.Until(() => !game.Shows("NoLifePopup"));

        Assert.Equal(1, Lives);
    }

    private static TestGame OpenLifeStore(int lives, int gems)
    {
        var game = TestGame.Launch(Saves.WithLevelsWon(4) + Saves.MapTaught + Saves.WithLives(lives)).EnterMap();
        Saved.SetInt(diamondsCount, gems);
        game.Tap("Lives");
        return game;
    }
}
