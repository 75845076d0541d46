/*
 * Checks the ring of level buttons that opens over a restaurant on the map. Tests open it with a
 * number of levels won, then turn it, tap it or ask which level stands at the top. They cover the
 * first locking of levels, the choice of the starting level, the ends of the ring, and the
 * conditions under which a tap opens a level. Level states and keys come from the save, so each
 * case is set up there before the launch.
 */
using Velmora.Engine.Storage;
using Velmora.Game.Progression;

namespace Velmora.Tests.Progression;

public sealed class LevelRingTests
{
    private static LevelWheel Wheel => ResSceneControler.Instance!.newLevelPopp.Wheel;

    [Fact]
    public void TheFirstOpeningLocksEverythingButTheFirstTwoLevels()
    {
        // Level 4 of restaurant 1 is saved as open on purpose: reading -1 afterwards proves that
        // the first opening locked it.
        var save =
            Saves.With(SharedPreferences.RestLevelsInitiallyLocked, 0)
            + Saves.With(SharedPreferences.Level1Win, true)
            + Saves.With(LevelState.Key(1, 4), LevelState.Open);
        using var game = OpenRing(1, save);

        Assert.Equal(
            [3, 0, -1, -1],
            [LevelState.Of(6, 0), LevelState.Of(6, 1), LevelState.Of(6, 2), LevelState.Of(1, 4)]
        );
        Assert.Equal(2, Wheel.TopLevel);
    }

    /// <summary>
    /// The next level goes first: after 7 wins it is level 8, although a key is missing. With all
    /// 20 won, the missing key at index 4 leads to level 5. Index 99 lies outside this restaurant,
    /// so the last level is on top.
    /// </summary>
    [Theory]
    [InlineData(7, 4, 8)]
    [InlineData(20, 4, 5)]
    [InlineData(20, 99, 20)]
    public void ItOpensOnTheNextLevelOrAMissingKeyOrTheLast(int levelsWon, int missingKey, int top)
    {
        var save =
            Saves.With(SharedPreferences.isKeyCollected + missingKey, false)
            + Saves.With(SharedPreferences.latestUnlockedRestaurant, Restaurants.Bakery.Number);
        using var game = OpenRing(levelsWon, save);

        Assert.Equal(top, Wheel.TopLevel);
    }

    [Theory]
    [InlineData("drag")]
    [InlineData("wheel")]
    [InlineData("arrows")]
    public void EveryLevelComesWithinReachAndTheRingStopsAtItsEnds(string means)
    {
        using var game = OpenRing(19);

        foreach (var (direction, end) in new[] { (-1, 1), (1, 20) })
        {
            HashSet<int> reached = [];
            // The ring has 20 levels, so 22 turns are more than it takes from end to end. The
            // surplus turns push against the end, where the rotation must stay exact.
            for (int turn = 0; turn < 22; turn++)
            {
                Turn(direction);
                game.Wait(0.6f);
                reached.UnionWith(Wheel.LevelBtns.Where(game.CanTap).Select(button => button.Id));
            }
            Assert.Equal(Enumerable.Range(1, 20), reached.Order());
            Assert.Equal(LevelWheel.AngleFor(end), Wheel.Rotation);
        }
        // None of the turning gestures may have been taken for a tap on a level.
        Assert.False(game.Shows("LevelDescpPopup"));

        void Turn(int direction)
        {
            // The top button is looked up at each turn because the last one moved it. To go on to
            // later levels the drag runs left and the wheel gets a negative step.
            var top = Wheel.ButtonOf(Wheel.TopLevel)!.StageCentre;
            if (means == "drag")
                game.Drag(top, top + new Vector2(-260 * direction, 70));
            else if (means == "wheel")
                game.Runtime.Input.QueueWheel(top, -direction);
            else
                game.Tap(direction > 0 ? "Later levels" : "Earlier levels");
        }
    }

    [Fact]
    public void AShakyClickIsATapAndALockedLevelIgnoresIt()
    {
        using var game = OpenRing(4);

        game.Tap("Level 6");
        Assert.False(game.Shows("LevelDescpPopup"));

        var level = Wheel.ButtonOf(4)!.StageCentre;
        // A movement of 6 by 3 is small enough to count as a tap. It opens level 4 and leaves the
        // ring on level 5.
        game.Drag(level, level + new Vector2(6, 3));
        Assert.True(game.ShowsText("Level: 4"));
        Assert.Equal(5, Wheel.TopLevel);
    }

    [Theory]
    [InlineData(false, "NoLifePopup")]
    [InlineData(true, "LevelDescpPopup")]
    public void WithoutLivesOnlyUnlimitedLivesAdmit(bool isUnlimited, string popup)
    {
        using var game = OpenRing(4);
        Saved.SetInt(SharedPreferences.Lifes, 0);
        if (isUnlimited)
            DailyChallengeSystem.instance.AddUnlimitedLife(1);

        game.Tap("Level 5");

        Assert.True(game.Shows(popup));
    }

    [Fact]
    public void AGlobalLevelIsChosenByItsIndexInTheRingsRestaurant()
    {
        using var game = TestGame.Launch(Saves.WithLevelsWon(28) + Saves.MapTaught).EnterMap();
        var map = ResSceneControler.Instance!;
        map.SelectRestaurant(Restaurants.Taco.Number);

        // Taco follows 20 levels, so index 23 becomes 3. The tuple is evaluated from left to
        // right, so resLevel is read after the call.
        Assert.Equal((3, 3), (map.newLevelPopp.GetLevelIndex(23), NewLevelPopup.resLevel));
    }

    [Fact]
    public void AKeyCanFlyFromItsLevelToTheCounter()
    {
        using var game = OpenRing(4);
        var flight = game.All<MedalAnimator>().Single();

        flight.SetMoveTarget(Wheel.ButtonOf(5)!.medalIcon);
        // Waits for the key to appear first, since waiting for it to vanish would succeed at once
        // before the flight has begun.
        game.Until(() => flight.medalImg.Active);
        game.Until(() => !flight.medalImg.Active);

        Assert.True(Vector2.Distance(flight.finalPos.StageCentre, flight.medalImg.StageCentre) < 1);
    }

    private static TestGame OpenRing(int levelsWon, Action<KeyValueStore>? save = null)
    {
        var game = TestGame.Launch(Saves.WithLevelsWon(levelsWon) + Saves.MapTaught + save).EnterMap();
        game.Tap(Restaurants.Bakery.Name);
        // Gives the ring time to open before a test touches it.
        game.Wait(1);
        return game;
    }
}
