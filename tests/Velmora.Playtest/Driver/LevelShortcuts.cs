using Velmora.Game.Level;

namespace Velmora.Playtest;

/// <summary>Ways to the end of a level without cooking, for what comes after it.</summary>
public static class LevelShortcuts
{
    /// <summary>Ends the level with just the score that some stars need.</summary>
    public static WinPopup WinLevel(this TestGame game, int stars = 3)
    {
        int score = GameData.StarsScore[stars - 1];
        GameData.StarsScore.AsSpan(stars).Fill(score + 1);
        MainGameController.totalMoneyMade = score;
        Saved.SetInt(SharedPreferences.SoldDishes, score);
        Saved.SetInt(SharedPreferences.LikesFromCustomers, score);
        MainGameController.gameIsFinished = true;
        game.Until(() => WinPopup.instance is not null);
        game.Step(2);
        return WinPopup.instance!;
    }

    public static void LoseLevel(this TestGame game)
    {
        MainGameController.gameIsFinished = true;
        game.Until(() => game.CanTap("Replay"));
    }

    /// <summary>Winds the clock down until more time is offered.</summary>
    public static void RunOutOfTime(this TestGame game)
    {
        MainGameController.gameTimer -= MainGameController.Instance.seconds - 2;
        game.Until(() => game.CanTap("Give Up"));
    }
}
