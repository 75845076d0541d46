using System.Diagnostics;
using Velmora.Game.Level;
using Velmora.Playtest.Bench;

namespace Velmora.Playtest.Screens;

/// <summary>
/// What a walk through <see cref="RestingScreens"/> does at each screen on the way: the bench holds it to limits, and
/// the screens command tells what it costs. Screens whose names do not hold <see cref="Only"/> are passed by.
/// </summary>
internal abstract class ScreenVisitor(TestGame game)
{
    /// <summary>Long enough for a popup's opening and its art, however busy the machine.</summary>
    private const float MostOpeningSeconds = 60;

    public TestGame Game => game;

    public string Only { get; init; } = "";

    /// <summary>The slowest <see cref="Change"/> so far, by the wall clock.</summary>
    public TimeSpan SlowestChange { get; private set; }

    /// <summary>Through the loading screen, until the new scene has been drawn.</summary>
    public void Change(string scene)
    {
        long start = Stopwatch.GetTimestamp();
        LoadingScript.SwitchTo(scene);
        game.Until(() => !LoadingScript.IsSwitching, seconds: 120);
        if (Stopwatch.GetElapsedTime(start) is var time && time > SlowestChange)
            SlowestChange = time;
    }

    /// <summary>Opens a restaurant's last level, far from its target.</summary>
    public void OpenLevel(Restaurant restaurant)
    {
        game.GenerateLevel(restaurant.Number, restaurant.LevelCount - 1, Rush.Target);
        MainGameController.gameTimer = TargetHandler.time;
        Change(restaurant.SceneName);
    }

    /// <summary>Does what opens a popup, and waits until the popup has settled.</summary>
    /// <param name="popup">The popup, once it is made.</param>
    public void Opening(string name, Action open, Func<SceneObject?> popup, Func<bool> isSettled)
    {
        if (IsWanted(name))
            TimeOpening(name, () => Open(open, isSettled), popup);
        else
            Open(open, isSettled);
    }

    /// <summary>Measures the screen as it is, under a name.</summary>
    public void Rest(string name)
    {
        if (IsWanted(name))
            Measure(name);
    }

    protected abstract void Measure(string name);

    /// <summary>Times an opening, if this visitor times them.</summary>
    protected virtual void TimeOpening(string name, Action openAndSettle, Func<SceneObject?> popup) => openAndSettle();

    private bool IsWanted(string name) => name.Contains(Only, StringComparison.Ordinal);

    private void Open(Action open, Func<bool> isSettled)
    {
        open();
        game.Until(isSettled, MostOpeningSeconds, "the popup to settle");
    }
}
