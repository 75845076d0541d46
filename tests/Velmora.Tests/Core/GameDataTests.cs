using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Core;

public sealed class GameDataTests
{
    [Fact]
    public void ALevelReadsItsReplayTextOnceWonAndInheritsWhatItLeavesOutExceptUpgrades()
    {
        using var game = TestGame.Launch();
        game.Until(() => PlistDataBinary.isDataSet);
        var records = PlistDataBinary.instance.pldvar;
        records[1] = records[1] with
        {
            plistTargets = ["T=300+T=likes+ET=20+M=h+K=2+UC=4+X=1"],
            plistTargets2 = ["T=90"],
        };

        GameData.InitTarget(1, 0);
        Assert.Equal(["coins", "likes"], GameData.TargetType);
        Assert.Equal((300, 20, "h", 2, 4), Level());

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

    [Fact]
    public void EveryBuiltInLevelGeneratesCustomersAndASensibleTime()
    {
        using var game = TestGame.Launch();
        game.Until(() => PlistDataBinary.isDataSet);

        foreach (var restaurant in Restaurants.InUnlockOrder)
        {
            ResSceneControler.Choose(restaurant);
            for (int level = 0; level < restaurant.LevelCount; level++)
            {
                NewLevelPopup.resLevel = level;
                GameData.InitTarget(restaurant.Number, level);
                DataAutoGeneration.instance.GetDataBtnPressed();
                Assert.True(GameData.customersOrder.Count >= 3, $"{restaurant.Name} {level} has too few customers.");
                Assert.InRange(GameData.time, 40, 240);
            }
        }
    }

    [Fact]
    public void TheBuiltInLevelsStateEverythingAndBringEachTargetWithItsLesson()
    {
        using var game = TestGame.Launch();
        game.Until(() => PlistDataBinary.isDataSet);
        var records = Restaurants.InUnlockOrder.Select(each => PlistDataBinary.instance.pldvar[each.Number]).ToList();
        var firstPlays = records
            .SelectMany(each => each.plistTargets)
            .Select(text => LevelTargetText.Parse(text)!)
            .ToList();
        var replays = records.SelectMany(each => each.plistTargets2).Select(text => LevelTargetText.Parse(text)!);

        Assert.All(
            firstPlays.Concat(replays),
            level =>
                Assert.True(
                    level is { ExtraSeconds: >= 0, Mode: not null, StarsForKey: >= 1 and <= 3, Targets.Count: <= 4 }
                )
        );
        string[] targets = ["dishes", "likes", "burn", "nlc", "trash"];
        Assert.Equal(
            [4, 10, 14, 24, 25],
            targets.Select(name => firstPlays.FindIndex(level => level.Targets.Contains(name)))
        );
        Assert.Equal([1, 1, 1, 1, 1, 1, 2], firstPlays.Take(7).Select(level => level.StarsForKey));

        GameData.InitCoinsForKitchenUpgrade(6);
        Assert.Equal(
            [true, false, true, false, false, false],
            GameData.CoinsRequiredForKitchenUpgrade1.Select(cost => cost == 0)
        );
    }
}
