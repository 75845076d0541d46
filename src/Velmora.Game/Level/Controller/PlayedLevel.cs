using Velmora.Game.Progression;

namespace Velmora.Game.Level;

/// <summary>Which level is being played. It is a copy, because the result popups move the choice on.</summary>
/// <param name="Index">The level's place in its restaurant, from 0.</param>
/// <param name="hULNum">The global number of the highest level that was open when this one began.</param>
public sealed record PlayedLevel(Restaurant Restaurant, int Index, int hULNum)
{
    public static PlayedLevel Chosen => new(ResSceneControler.Chosen, NewLevelPopup.resLevel, NewLevelPopup.hUL);

    /// <summary>Whether the player has won the game's very first level.</summary>
    public static bool IsFirstLevelWon => LevelState.Of(GameData.FirstRestaurantIndex, 0) > LevelState.Open;

    /// <summary>The level's number among those of all restaurants, from 0.</summary>
    public int Global => Restaurant.LevelsBefore + Index;
    public bool IsInBakery => Restaurant == Restaurants.Bakery;

    /// <summary>The stars that are saved for it.</summary>
    public int Stars => Math.Max(0, LevelState.Of(Restaurant.Number, Index));
}
