/*
 * Checks what GameData works out for a level from the level records and the save. Its methods
 * leave their results in static fields, so each test calls them first and reads the fields
 * afterwards.
 */
namespace Velmora.Tests.Core;

public sealed class GameDataTests
{
    [Fact]
    public void ALevelReadsItsReplayTextOnceWonAndInheritsWhatItLeavesOutExceptUpgrades()
    {
        using var game = TestGame.Launch();
        game.Until(() => PlistDataBinary.isDataSet);
        var records = PlistDataBinary.instance.pldvar;
        // Puts a changed copy in the loaded list, which is why the test first waits for isDataSet.
        records[1] = records[1] with
        {
            plistTargets = ["T=300+T=likes+ET=20+M=h+K=2+UC=4+X=1"],
            plistTargets2 = ["T=90"],
        };

        GameData.InitTarget(1, 0);
        Assert.Equal(["coins", "likes"], GameData.TargetType);
        Assert.Equal((300, 20, "h", 2, 4), Level());

        // One star makes the level count as won, so the second text is read. It gives only T=90:
        // ET, M and K keep their earlier values, while UC falls to 0.
        LevelState.Set(1, 0, 1);
        GameData.InitTarget(1, 0);
        Assert.Equal(["coins"], GameData.TargetType);
        Assert.Equal((90, 20, "h", 2, 0), Level());

        static (int, int, string, int, int) Level() =>
            (GameData.coins, GameData.timeExtend, GameData.mode, GameData.RequiredStarsForMedal, GameData.UC);
    }

    [Fact]
    public void PricesAndTimesIncludeTheirUpgrades()
    {
        using var game = TestGame.Launch(
            Saves.With("r1DrinkP", 2) + Saves.With("r1item3", 1f) + Saves.With("r1dish4", 2f)
        );

        GameData.GetProductPrice(1);
        GameData.GetCookingTime(1);

        Assert.Equal((8, 6), (GameData.MainProductPrice, GameData.DrinkProductPrice));
        Assert.Equal((5f, 4f, 4f), (GameData.MainPreprTime, GameData.DrinkPrepTime, GameData.SidePreprTime));
    }
}
