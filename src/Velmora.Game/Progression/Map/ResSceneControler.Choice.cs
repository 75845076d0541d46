namespace Velmora.Game.Progression;

// The chosen restaurant. It outlives the map, and travels to the level and back.
public sealed partial class ResSceneControler
{
    public const int NoRestaurant = -1;

    /// <summary>The number of the chosen restaurant.</summary>
    public static int resID { get; set; } = NoRestaurant;

    /// <summary>The chosen restaurant's place in the unlock order.</summary>
    public static int resIndex { get; set; }

    /// <summary>The latest unlocked restaurant, as read when the map was entered.</summary>
    public static int lUR { get; set; }

    /// <summary>The place of <see cref="lUR"/> in the unlock order.</summary>
    public static int lURIndex { get; set; }

    public static string selectedResScene { get; set; } = "";
    public static IReadOnlyList<string> resSceneNames => SceneNames.Restaurants;

    /// <summary>Whether a restaurant's level ring is open.</summary>
    public static bool isResSelected { get; set; }

    /// <summary>Whether a daily reward was waiting when the map was entered, until its calendar is closed.</summary>
    public static bool isDailyRewardActive { get; set; }

    /// <summary>The restaurant of the last level that was started.</summary>
    public static int LastSelectedRestaurant { get; set; }

    public static Restaurant Chosen => Restaurants.Numbered(resID);

    /// <summary>The latest unlocked restaurant, as it is saved now.</summary>
    public static Restaurant LatestUnlocked => Restaurants.LatestUnlocked;

    /// <summary>Makes a restaurant the chosen one, for the popups, the generator and the next scene alike.</summary>
    public static void Choose(Restaurant restaurant)
    {
        (resID, resIndex, selectedResScene) = (
            restaurant.Number,
            restaurant.Position,
            resSceneNames[restaurant.Number]
        );
        Level.DataAutoGeneration.instance.SelectRestaurant(resID);
    }
}
