using Velmora.Game.Level;
using Velmora.Game.Progression;
using Velmora.Game.Services;
using Velmora.Playtest.Bench;

namespace Velmora.Playtest.Screens;

/// <summary>
/// Every screen and popup that a player can rest on, reached by taps as a player reaches them and left alone while it
/// is measured. Popups that open by themselves on the way, such as offers, are closed as a player closes them. The
/// level start and win popups are opened through <see cref="ScreenVisitor.Opening"/>, which may time them.
/// </summary>
internal sealed class RestingScreens(ScreenVisitor visitor)
{
    private const string Close = "Close";
    private const string Claim = "Claim";
    private const float MostSeconds = 15;

    private const float ConfettiAndCountUpSeconds = 5;

    /// <summary>A tile of the kitchen's upgrades, which every restaurant has.</summary>
    private const string AnUpgrade = "Main Dish Plate";

    private readonly TestGame game = visitor.Game;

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
        visitor.Change(SceneNames.Map);
        visitor.Rest("map");
        Open(Latest.Name);
        visitor.Rest("level wheel");
        string level = $"Level {Latest.LevelCount}";
        Reach(level);
        visitor.Opening(
            "level start",
            () => game.Tap(level),
            () => SelectLevelPopup.instance?.Popup,
            () => SelectLevelPopup.instance?.Popup.IsOpen == true
        );
        visitor.Rest("level start");
        CloseAll();

        Open("Kitchen");
        visitor.Rest("kitchen upgrades");
        Open(AnUpgrade);
        visitor.Rest("upgrade detail");
        CloseAll();

        Open("Store");
        foreach (var tab in Enum.GetValues<StoreTab>())
        {
            Open($"{tab} tab");
            visitor.Rest($"store, {tab.ToString().ToLowerInvariant()}");
        }
        CloseAll();

        Open("Special offer");
        visitor.Rest("special offer");
        CloseAll();

        // The options drawer may cover the calendar's button: the calendar opens as that button opens it.
        Saved.SetFlag(SharedPreferences.CanReciveDailyReward, true);
        CloseAll();
        ResSceneControler.Instance!.DailyRewardBtnPressed();
        visitor.Rest("daily rewards");
        CloseAll();

        InitScript.Instance.SpendLife(InitScript.lifes);
        Open("Lives");
        visitor.Rest("no lives");
        InitScript.Instance.RestoreLifes();
        CloseAll();

        App.Scenes.Root.Add(RecipeUnlockLayout.Build(RecipeSystem.instance.recpInfo[^1]).Popup);
        visitor.Rest("recipe unlock");
        CloseAll();
    }

    private void InALevel()
    {
        visitor.OpenLevel(Earlier);
        game.Until(() => game.SeatedCustomers.Any(), seconds: 60);
        Open("Pause");
        visitor.Rest("pause");
        Open("Resume");
        // A player rests on the win popup once its count-ups have run and its confetti, four seconds of it, has fallen.
        // Once the stars and prizes are shown, this level's win points to the key with a hint of its own.
        visitor.Opening(
            "win",
            () => game.WinLevel(),
            () => WinPopup.instance?.Owner,
            () => WinPopup.instance is { IsSettled: true } or { View.tutorialKey.Active: true }
        );
        game.Wait(ConfettiAndCountUpSeconds);
        visitor.Rest("win");

        visitor.OpenLevel(Earlier);
        game.LoseLevel();
        visitor.Rest("game over");
    }

    private void InTheStory()
    {
        Saved.SetFlag(SharedPreferences.isStoryFinished, false);
        visitor.Change(SceneNames.Story);
        game.Until(() => game.CanTap("Next") && game.All<TextWriteEffect>().All(text => text.IsComplete));
        visitor.Rest("story");
        Saved.SetFlag(SharedPreferences.isStoryFinished, true);
    }

    /// <summary>Taps a button as soon as it can be reached.</summary>
    private void Open(string name)
    {
        Reach(name);
        game.Tap(name);
    }

    /// <summary>Closes whatever popup comes in the way of a button.</summary>
    private void Reach(string name)
    {
        for (int left = (int)(MostSeconds * GameTime.StepsPerSecond); !game.CanTap(name); left--)
        {
            if (left == 0)
                throw new PlaytestException($"\"{name}\" could not be reached. {game.DescribeScreen()}");
            CloseOne();
        }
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
