/*
 * Checks achievements from a saved counter to the paid reward, through the real achievements
 * window. Each test writes a counter into the save, lets the game notice it, and compares the
 * gems, marks or popups that follow. Levels are collected one at a time and the save remembers
 * them, so several tests relaunch or tap repeatedly to show that nothing is paid or forgotten
 * twice.
 */
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;
using static Velmora.Playtest.RewardPlay;

namespace Velmora.Tests.Progression;

public sealed class AchievementTests
{
    private static Achievement WinningStar => Achievements.All.Single(each => each.Title == "Winning Star");

    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 120)]
    public void EachLevelThatIsReachedPaysOnceHoweverOftenItIsTapped(int subscription, int gemsPaid)
    {
        // 110 wins reach two levels of this achievement but not the third, so five taps collect
        // just two. The third is reached at the total number of levels, and a subscription doubles
        // the sum of all three from 60 to 120 gems.
        var save = Regular() + Saves.With(AC_LevelsWon, 110) + Saves.With(SubscriptionBought, subscription);
        using var game = TestGame.Launch(save).EnterMap();
        int gems = Gems;
        game.OpenAchievements();
        game.Until(() => game.CanTap("Collect"));
        var first = game.Objects<AchvmntConfig>().First();
        Assert.Equal(WinningStar, first.Achievement);

        for (int i = 0; i < 5; i++)
            game.Tap(first.collectBtn);
        Assert.Equal((2, "false"), (WinningStar.Collected, Saved.GetText(A_Collectable + 23)));
        Assert.Null(AchievementManager.instance.Collect(WinningStar));

        Saved.SetInt(AC_LevelsWon, GameData.TotalLevels);
        game.Tap("Collect");
        Assert.Equal(
            (gemsPaid, 3, "NO"),
            (Gems - gems, Saved.GetInt(C_CollectAchiev), Saved.GetText(A_Collectable + 23))
        );
        Assert.Equal((105, 3), (AchievementManager.totalAchiev, AchievementManager.completedAchie));
        Assert.True(game.ShowsText("195/195"));
    }

    [Fact]
    public void TheNextLevelIsWatchedWithTheWindowClosedAndFoundAgainAtTheNextLaunch()
    {
        using var game = TestGame.Launch(Regular() + Saves.With(AC_Res6C, 20)).EnterMap();
        game.OpenAchievements();
        game.Tap("Collect");
        game.Tap("Close");
        game.Wait(3);
        Assert.Equal(0, AchievementPopup.CollectableAchievements);

        // The counter moves while the window is closed: 20 had reached the first level, already
        // collected, and 50 reaches the second, which the banner announces.
        Saved.SetInt(AC_Res6C, 50);
        game.Wait(1);
        Assert.True(game.Shows("Achievement banner"));
        game.Wait(2);
        Assert.False(game.Shows("Achievement banner"));

        game.Relaunch();
        game.Step();
        Assert.Equal((1, "true2"), (AchievementPopup.CollectableAchievements, Saved.GetText(A_Collectable + 25)));
    }

    [Fact]
    public void ALoginMarksEveryLevelUpToTheOneThatWaits()
    {
        // Level 1 is already collected and 110 wins make level 2 wait, so the login marks 1 and 2
        // and leaves 3 alone.
        using var game = TestGame.Launch(Saves.With(AchievementLevel + 23, 1) + Saves.With(AC_LevelsWon, 110));
        game.Step(5);
        Assert.Equal([0, 0, 0], Marks());

        GameStartController.LoginResult(true);
        game.Step(2);
        Assert.Equal([1, 1, 0], Marks());

        static IEnumerable<int> Marks() =>
            Enumerable.Range(1, 3).Select(level => Saved.GetInt($"A_CollectableGC22{level}"));
    }

    [Fact]
    public void TheScrollBarReachesTheLastCard()
    {
        using var game = TestGame.Launch(Regular()).EnterMap();
        game.OpenAchievements();
        game.Wait(1);
        var bar = game.Objects<ScrollBar>().Single();

        game.Drag(bar.StageCentre, bar.StageCentre with { X = Stage.Width });

        Assert.True(bar.StageBounds.Right > game.Objects<AchvmntConfig>().Last().StageCentre.X);
    }
}
