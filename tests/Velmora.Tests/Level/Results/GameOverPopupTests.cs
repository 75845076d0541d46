/*
 * Loses a level and checks what the popup offers next: a replay, a way to buy lives, coins for a
 * video, or the map.
 */
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Level;

public sealed class GameOverPopupTests
{
    /// <summary>
    /// The lost attempt has already cost a life, so 2 leave one for the replay and 1 leaves none.
    /// Unlimited lives allow it even at 0.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Start")]
    [InlineData(1, false, "Buy lives")]
    [InlineData(0, true, "Start")]
    public void AReplayNeedsALifeOrUnlimitedLives(int livesBefore, bool unlimited, string offered)
    {
        using var game = TestGame.LaunchLevel(6, 4, Saves.WithLives(livesBefore));
        if (unlimited)
            DailyChallengeSystem.instance.AddUnlimitedLife(1);
        game.LoseLevel();

        game.Tap("Replay");

        game.Until(() => game.CanTap(offered), seconds: 2);
    }

    [Fact]
    public void AVideoPaysFreeCoins()
    {
        using var game = TestGame.LaunchLevel(6, 4);
        game.LoseLevel();

        int before = Saved.GetInt(coinsCount);
        game.Tap("Free Coins");
        game.Tap("Watch");

        game.Until(() => Saved.GetInt(coinsCount) == before + 50);
    }

    [Fact]
    public void TheFirstChoiceStands()
    {
        using var game = TestGame.LaunchLevel(6, 4);
        game.LoseLevel();
        // Found before the tap on Map, so that it can still be tapped while the popup is leaving.
        var replay = game.Runtime.Scenes.Find("Replay")!;

        game.Tap("Map");
        game.Tap(replay);

        // The replay tapped second must not open the start popup over the way to the map.
        Assert.False(game.Shows("Start"));
        game.UntilScene(SceneNames.Map);
    }
}
