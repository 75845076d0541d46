using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Playtest;

/// <summary>One of the game's levels.</summary>
/// <param name="Index">Its place in its restaurant, from 0.</param>
public sealed record LevelId(Restaurant Restaurant, int Index)
{
    /// <summary>The one that the start popup offers.</summary>
    public static LevelId Chosen => new(ResSceneControler.Chosen, NewLevelPopup.resLevel);

    /// <summary>The one whose scene is open.</summary>
    public static LevelId Played =>
        new(Restaurants.Numbered(MainGameController.Instance.selectdRes), MainGameController.Instance.currentLevelNum);

    /// <summary>The first whose key is missing, or the game's last.</summary>
    public static LevelId Next => All.FirstOrDefault(level => !level.HasKey) ?? All.Last();

    public static IEnumerable<LevelId> All =>
        Restaurants.InUnlockOrder.SelectMany(restaurant =>
            Enumerable.Range(0, restaurant.LevelCount).Select(index => new LevelId(restaurant, index))
        );

    public int Global => Restaurant.LevelsBefore + Index;
    public bool HasKey => LevelState.HasKey(Global);

    public override string ToString() => $"{Restaurant.Theme} {Index + 1}";
}
