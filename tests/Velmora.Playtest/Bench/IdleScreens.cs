using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Playtest.Bench;

/// <summary>
/// Every screen and popup that a player can rest on, reached by taps as a player reaches them and left alone while it
/// is measured. Popups that open by themselves on the way, such as offers, are closed as a player closes them.
/// </summary>
/// <param name="change">Goes to a scene through the loading screen.</param>
/// <param name="openLevel">Opens a restaurant's last level, far from its target.</param>
/// <param name="rest">Measures the screen as it is, under a name.</param>
internal sealed class IdleScreens(
    TestGame game,
    Action<string> change,
    Action<Restaurant> openLevel,
    Action<string> rest
)
{
    private const string Close = "Close";
    private const string Claim = "Claim";
    private const float MostSeconds = 15;

    private const float ConfettiAndCountUpSeconds = 5;

    /// <summary>The map opens on the restaurant that the game has reached.</summary>
    private static Restaurant Latest => Restaurants.InUnlockOrder[^1];

    /// <summary>A restaurant won before the last, whose levels can be won and lost again without moving the game on.</summary>
    private static Restaurant Earlier => Rush.Restaurant;

    public void Visit()
    {
        OnTheMap();
        InALevel();
        InTheStory();
    }

    private void OnTheMap()
    {
        change(SceneNames.Map);
        rest("map");
        Open(Latest.Name);
        rest("level wheel");
        Open($"Level {Latest.LevelCount}");
        rest("level start");
        CloseAll();

        Open("Kitchen");
        rest("kitchen upgrades");
        CloseAll();

        Open("Store");
        foreach (var tab in Enum.GetValues<StoreTab>())
        {
            Open($"{tab} tab");
            rest($"store, {tab.ToString().ToLowerInvariant()}");
        }
        CloseAll();

        // The options drawer may cover the calendar's button: the calendar opens as that button opens it.
        Saved.SetFlag(SharedPreferences.CanReciveDailyReward, true);
        CloseAll();
        ResSceneControler.Instance!.DailyRewardBtnPressed();
        rest("daily rewards");
        CloseAll();

        InitScript.Instance.SpendLife(InitScript.lifes);
        Open("Lives");
        rest("no lives");
        InitScript.Instance.RestoreLifes();
        CloseAll();

        App.Scenes.Root.Add(RecipeUnlockLayout.Build(RecipeSystem.instance.recpInfo[^1]).Popup);
        rest("recipe unlock");
        CloseAll();
    }

    private void InALevel()
    {
        openLevel(Earlier);
        game.Until(() => game.SeatedCustomers.Any(), seconds: 60);
        Open("Pause");
        rest("pause");
        Open("Resume");
        // A player rests on the win popup once its count-ups have run and its confetti, four seconds of it, has fallen.
        game.WinLevel();
        game.Wait(ConfettiAndCountUpSeconds);
        rest("win");

        openLevel(Earlier);
        game.LoseLevel();
        rest("game over");
    }

    private void InTheStory()
    {
        Saved.SetFlag(SharedPreferences.isStoryFinished, false);
        change(SceneNames.Story);
        game.Until(() => game.CanTap("Next") && game.All<TextWriteEffect>().All(text => text.IsComplete));
        rest("story");
        Saved.SetFlag(SharedPreferences.isStoryFinished, true);
    }

    /// <summary>Taps a button as soon as it can be reached, closing whatever popup comes in its way.</summary>
    private void Open(string name)
    {
        for (int left = (int)(MostSeconds * GameTime.StepsPerSecond); !game.CanTap(name); left--)
        {
            if (left == 0)
                throw new PlaytestException($"\"{name}\" could not be reached. {game.DescribeScreen()}");
            CloseOne();
        }
        game.Tap(name);
    }

    private void CloseAll() =>
        game.Until(
            () =>
            {
                CloseOne();
                return !game.Objects<Popup>().Any();
            },
            MostSeconds,
            "every popup to be closed"
        );

    /// <summary>Closes the popup in front, or steps while it cannot be closed yet.</summary>
    private void CloseOne()
    {
        // The calendar closes only once the day's reward is taken.
        if (game.CanTap(Claim))
            game.Tap(Claim);
        else if (game.CanTap(Close))
            game.Tap(Close);
        else
            game.Step();
    }
}
