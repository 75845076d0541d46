/*
 * Wins levels under prepared saves and checks the result popup: which level its buttons choose,
 * when it leads to the map instead, and in what order prizes, recipe, challenge and rating appear.
 * WinLevel returns the popup, but much of what follows plays out over time, so the tests wait for
 * each stage before tapping on. Saved flags such as RateUs and the SOcounter pair are set to keep
 * other popups out of the way or to make one of them due.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Level;

public sealed class WinPopupTests
{
    private static (int, int, int) Chosen => (ResSceneControler.resID, NewLevelPopup.resLevel, NewLevelPopup.levelNum);

    [Fact]
    public void NextAndReplayChooseTheRightLevelAcrossARestaurantBoundary()
    {
        using var game = TestGame.LaunchLevel(
            6,
            19,
            Saves.WithLevelsWon(22)
                + Saves.With(RateUs, true)
                + Saves.With("AlreadyPlayed6191", 1)
                + Saves.With(FinalShowSpecialOffer, true)
        );
        game.WinLevel();

        // Next leads from the last level of restaurant 6 to the first of restaurant 1. Asking for
        // Next again after Replay shows that each tap replaces the earlier choice.
        foreach (var (button, level) in new[] { ("Next", (1, 0, 0)), ("Replay", (6, 19, 19)), ("Next", (1, 0, 0)) })
        {
            game.Tap(button);
            Assert.Equal(level, Chosen);
            game.Tap("Close");
        }
        game.Tap("Next");
        game.Tap("Start");
        game.UntilScene(Restaurants.Taco.SceneName);
    }

    /// <summary>
    /// The untaught key reopens a lesson that waits on the map. The rows show that being sent to
    /// the map and being allowed to replay are separate: restaurant 2 has both, level 2 of
    /// restaurant 6 only the first.
    /// </summary>
    [Theory]
    [InlineData(6, 2, null, true, false)]
    [InlineData(6, 4, null, false, true)]
    [InlineData(6, 8, "TutLevelScreen27", true, true)]
    [InlineData(1, 3, "TutLevelScreen4", true, true)]
    [InlineData(6, 19, null, true, false)]
    [InlineData(2, 24, null, true, true)]
    public void LeadsToTheMapWhenSomethingWaitsThere(
        int restaurant,
        int level,
        string? untaught,
        bool toMap,
        bool canReplay
    )
    {
        using var game = TestGame.LaunchLevel(
            restaurant,
            level,
            Saves.With(untaught ?? "unused", false) + Saves.With(SOcounter, 9)
        );

        var popup = game.WinLevel();

        Assert.Equal((toMap, canReplay), (popup.returnforce, game.Shows("Replay")));
    }

    [Fact]
    public void TheWinThatMakesTheSpecialOfferDueLeadsToTheMap()
    {
        using var game = TestGame.LaunchLevel(6, 4, Saves.With(SOcounterCompare, 2));
        // The win raises the compare counter from 2 to 3, which meets this value, makes the offer
        // due and resets the counter to 0.
        Saved.SetInt(SOcounter, 3);

        game.WinLevel();

        Assert.False(game.Shows("Replay"));
        Assert.Equal((0, true), (Saved.GetInt(SOcounterCompare), Saved.GetFlag(FinalShowSpecialOffer)));
        game.Tap("Next");
        game.UntilScene(SceneNames.Map);
    }

    [Fact]
    public void TheFirstMissedKeyIsExplainedAndNotCountedForTheOffer()
    {
        using var game = TestGame.LaunchLevel(6, 4, Saves.With(RateUs, true));
        // Three stars are needed for the key, so the win with one star misses it.
        GameData.RequiredStarsForMedal = 3;

        game.WinLevel(stars: 1);
        game.Until(() => game.Objects<Chalkboard>().Any(board => board.IsOpen));
        game.Tap("OK");

        Assert.Single(game.Objects<StarSocket>(), star => star.IsLit);
        // The explanation is marked as seen, and the counter stays at 0 where a usual win would
        // raise it.
        Assert.Equal((1, 0), (Saved.GetInt(keytut), Saved.GetInt(SOcounterCompare)));
        game.Tap("Next");
        game.UntilScene(SceneNames.Map);
    }

    [Fact]
    public void AVideoDoublesTheGemsOnce()
    {
        using var game = TestGame.LaunchLevel(6, 4, Saves.With(RateUs, true));
        // Read before the win, so the 6 below covers the win's own gems and the same number again
        // from the video.
        int before = Saved.GetInt(diamondsCount);
        game.WinLevel();

        game.Tap("Double gems");
        game.Until(() => !game.Shows("Double gems"));

        Assert.Equal(before + 6, Saved.GetInt(diamondsCount));
    }

    [Fact]
    public void ACompletedChallengeIsPaidBeforeTheResultShows()
    {
        using var game = TestGame.LaunchLevel(6, 10, Saves.With(GameOverCounter, 4));
        DailyChallengeSystem.instance.Init();
        game.Until(() => DailyChallengeSystem.instance.activeChal.Count > 0);
        var challenge = DailyChallengeSystem.instance.activeChal[0];
        challenge.Accept();
        // Raises all these counters far enough to complete the challenge, whichever of them it
        // counts.
        foreach (
            string counter in new[]
            {
                C_LevelWinCount,
                C_CollecKeysCount,
                C_LevelPlayCount,
                C_CustomerServed,
                C_DishesServed,
            }
        )
            Saved.SetInt(counter, 500);

        var popup = game.WinLevel();
        game.Wait(2);

        Assert.True(challenge.IsCollected);
        // The result stays invisible until the challenge's prize has been dealt with.
        Assert.Equal(0, popup.Popup.Alpha);

        game.Tap(game.Objects<PillButton>().First(game.CanTap));
        game.Until(() => popup.Popup.IsOpen && game.ShowsText(challenge.ChalTitle));
        game.Until(() => game.Level.Rateus);
        Assert.False(game.Shows("RateUsPopup"));
    }

    [Fact]
    public void TheStarsAndPrizesAreSeenFirstThenTheRecipeAndThenTheRating()
    {
        using var game = TestGame.LaunchLevel(6, 5, Saves.With(GameOverCounter, 4));

        var popup = game.WinLevel();

        game.Until(() => game.Shows("Flight"));
        Assert.False(game.CanTap("Next"), "a quick tap would skip the recipe");
        // The popup losing the front means the recipe has opened over it, and by then the prizes
        // must have landed.
        game.Until(() => !popup.Popup.IsInFront);
        Assert.False(game.Shows("Flight"));
        game.Wait(2);
        Assert.False(game.Shows("RateUsPopup"));

        game.Tap("Close");
        // This button belongs to the rating, which may open only once the recipe is closed.
        game.Tap("Later");
    }
}
