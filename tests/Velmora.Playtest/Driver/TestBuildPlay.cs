/*
 * Launches the game with the test build setting on and drives its screens by object name. The
 * helpers rest on TestGame.Tap, which waits until its target can be reached, so consecutive taps
 * need no waits between them.
 */
namespace Velmora.Playtest;

/// <summary>Getting about the test build's screens.</summary>
public static class TestBuildPlay
{
    public static LaunchOptions AsTestBuild(this LaunchOptions options) =>
        options with
        {
            Settings = options.Settings with { IsTestBuild = true },
        };

    public static TestGame LaunchToTestPanel(LaunchOptions? options = null)
    {
        // AsTestBuild comes last, so the setting holds even for options that the caller passes.
        var game = TestGame.Launch(Saves.PrivacyAccepted, (options ?? new()).AsTestBuild());
        game.Tap("Test panel");
        return game;
    }

    public static TestGame Enter(this TestGame game, string entry, string scene)
    {
        game.Tap(entry);
        game.UntilScene(scene);
        return game;
    }

    /// <summary>
    /// Looks once without waiting, so the object must already be live.
    /// </summary>
    public static SceneObject Named(this TestGame game, string name) =>
        game.Runtime.Scenes.Find(name) ?? throw new PlaytestException($"Nothing is named \"{name}\".");

    public static void Select(this TestGame game, string dropdown, string entry)
    {
        game.Tap(dropdown);
        // This tap waits for the opened list to bring the entry within reach.
        game.Tap(entry);
    }

    public static void TypeInto(this TestGame game, string field, string text)
    {
        game.Tap(field);
        game.Runtime.Input.QueueText(text);
        // The text is only queued until a step runs, and the tap before it has chosen the field.
        game.Step();
    }

    public static void DragOnto(this TestGame game, string item, SceneObject target) =>
        game.Drag(game.Named(item).StageCentre, target.StageCentre);
}
