using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Playtest;

/// <summary>Which button of a popup brings the bot nearer to a level. With no level as its goal, it makes for the map.</summary>
public sealed class PopupAnswers(TestGame game, Eyes eyes)
{
    /// <summary>Long enough for whatever follows a result to come up: the key hint, a recipe, the rating, an ad.</summary>
    private const float SecondsOnResult = 2.5f;

    /// <summary>The buttons that leave a popup without paying or watching anything, the best first.</summary>
    private static readonly string[] WaysOut =
    [
        "Lets Play",
        "Stay",
        "Resume",
        "Give Up",
        "Close",
        "Claim",
        "Later",
        "Cancel",
        "No thanks",
        "Hooray!",
        "Collect",
        "OK",
        "Ok",
        "Accept",
        "Done",
    ];

    public Shopper Shopper { get; } = new();

    /// <returns>Null while there is nothing to do but wait.</returns>
    public SceneObject? To(Popup popup, LevelId? goal)
    {
        if (!popup.IsOpen || !eyes.HasTakenIn(popup))
            return null;
        bool isResult = popup.Get<PopupBehaviour>() is WinPopup or GameOverPopup;
        if (isResult && eyes.SecondsUnchanged(popup) < SecondsOnResult)
            return null;
        return Button(popup, Choices(popup.Get<PopupBehaviour>(), goal));
    }

    /// <summary>The first of some buttons that can be tapped in a part of the screen.</summary>
    public SceneObject? Button(SceneObject within, params string[] names) =>
        names
            .SelectMany(name => within.SelfAndDescendants().Where(each => each.Name == name))
            .FirstOrDefault(game.CanTap);

    private static string[] OnRing(NewLevelPopup ring, LevelId? goal)
    {
        if (goal is null || goal.Restaurant != ResSceneControler.Chosen)
            return ["Close"];
        int number = goal.Index + 1;
        return [$"Level {number}", number > ring.Wheel.TopLevel ? "Later levels" : "Earlier levels"];
    }

    private string[] Choices(PopupBehaviour? popup, LevelId? goal) =>
        popup switch
        {
            WinPopup or GameOverPopup when goal == LevelId.Played => ["Replay", "Map", "Next"],
            WinPopup when goal?.Global == LevelId.Played.Global + 1 => ["Next"],
            WinPopup or GameOverPopup => ["Map", "Next"],
            NewLevelPopup ring => OnRing(ring, goal),
            SelectLevelPopup when goal == LevelId.Chosen => Shopper.Wish is null ? ["Start"] : ["Upgrade", "Start"],
            KitchenUpgrade => Shopper.Wish is { } wish ? [wish.AnalyticsName] : ["Continue"],
            UpgradeDetailPopup when Shopper.Wish?.Slot == KitchenUpgradeItems.instance!.ItemID => ["Buy upgrade"],
            NoLifePopup when !InitScript.Instance.CanPlay => ["Watch"],
            _ => WaysOut,
        };
}
