/*
 * Takes a new player through the guided first level and checks that its panels come in order,
 * survive a quit and end in a level that can be won. Bot plays by the panels, while the tests
 * watch which one is shown and the saved DirectedGamePlay flag, which tells whether the guidance
 * is over. Relaunch keeps the saved data but drops the running level, so what follows it shows
 * what the game remembers.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Kitchen;

public sealed class GuidedLevelTests
{
    /// <summary>
    /// Null both while there is no tutorial manager, as outside the guided level, and while it
    /// shows no panel.
    /// </summary>
    private static GuidedPanel? Shown => CustomTutorialManager_6.instance?.Shown;

    [Fact]
    public void ANewPlayerIsLedFromAnEmptyDataFolderToTheFirstWin()
    {
        using var game = TestGame.Launch();
        List<GuidedPanel> seen = [];
        // Looks after each step, because a panel may come and go within a single call of the bot.
        // The list keeps the order of first appearance.
        game.Stepped += () =>
        {
            if (Shown is { } panel && !seen.Contains(panel))
                seen.Add(panel);
        };
        game.Tap("Accept");
        game.Tap("Play");
        game.Tap("Skip");

        var result = new Bot(game).PlayLevel();

        // GetValues sorts by value, so this checks order and completeness at once; a panel with a
        // value above Coffee must not have appeared.
        Assert.Equal(Enum.GetValues<GuidedPanel>().Where(panel => panel <= GuidedPanel.Coffee), seen);
        Assert.True(result.IsWon);
        Assert.True(Saved.GetFlag(SharedPreferences.DirectedGamePlay));
        Assert.True(Saved.GetFlag(TutorialRes06.CompletedKey));
    }

    [Theory]
    [InlineData(GuidedPanel.Welcome)]
    [InlineData(GuidedPanel.FirstCustomer)]
    [InlineData(GuidedPanel.Bake)]
    [InlineData(GuidedPanel.Plate)]
    [InlineData(GuidedPanel.Vanilla)]
    [InlineData(GuidedPanel.Serve)]
    [InlineData(GuidedPanel.Coffee)]
    public void AQuitAtAPanelStartsTheGuidanceAfresh(GuidedPanel panel)
    {
        using var game = LaunchIntoGuidedLevel();
        new Bot(game).PlayUntil(() => Shown == panel);

        game.Relaunch();
        game.Tap("Play");
        // Whichever panel was left, the guidance begins again at Welcome.
        game.Until(() => Shown == GuidedPanel.Welcome);

        Assert.True(new Bot(game).PlayLevel().IsWon);
    }

    [Fact]
    public void AQuitAfterTheLastPanelLeavesTheLevelToBeWonFromTheMap()
    {
        using var game = LaunchIntoGuidedLevel();
        // Once this flag is saved, Play leads to the map instead of back into the guided level.
        new Bot(game).PlayUntil(() => Saved.GetFlag(SharedPreferences.DirectedGamePlay));

        game.Relaunch();
        game.Tap("Play");
        game.UntilScene(SceneNames.Map);
        game.OpenLevel(Restaurants.Bakery, 1);
        game.Tap("Start");

        Assert.True(new Bot(game).PlayLevel().IsWon);
    }

    [Fact]
    public void NeitherDawdlingNorWildTappingDerailsTheGuidance()
    {
        using var game = LaunchIntoGuidedLevel();
        new Bot(game).PlayUntil(() => Shown == GuidedPanel.Serve);
        int seconds = game.Level.seconds;
        game.Wait(200);
        Assert.Equal(seconds, game.Level.seconds);

        game.Relaunch();
        game.Tap("Play");
        game.Until(() => Shown == GuidedPanel.Welcome);
        // The fixed seed repeats the same sequence of random points on every run.
        var random = new Random(1);
        game.Until(
            () =>
            {
                // The condition itself makes the tap, so each check taps once. NextSingle lies in
                // 0 to 1, 1 excluded, which the multiplication spreads over the safe area.
                game.TapAt(new Vector2(random.NextSingle(), random.NextSingle()) * Stage.SafeArea.Size);
                return game.Level.isNewTutFinished;
            },
            seconds: 120
        );

        Assert.Equal(2, Saved.GetInt(SharedPreferences.SoldDishes));
    }

    [Fact]
    public void TheRushPanelsStopTheGameAndTheLastOneHandsItBack()
    {
        using var game = LaunchIntoGuidedLevel();
        var bot = new Bot(game);
        bot.PlayUntil(() => Shown == GuidedPanel.Coffee);

        // Started by hand, since the panels up to Coffee do not lead here by themselves.
        CustomTutorialManager_6.instance!.HandleTutorial(GuidedPanel.Rush);
        bot.PlayUntil(() => Shown == GuidedPanel.RushOver);
        Assert.Equal(0, game.Runtime.Time.Scale);
        game.Tap("OK");

        Assert.Equal(1, game.Runtime.Time.Scale);
        Assert.True(game.Level.isNewTutFinished);
    }

    /// <summary>
    /// With privacy accepted and the story finished, Play goes straight into the guided level. The
    /// caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame LaunchIntoGuidedLevel()
    {
        var game = TestGame.Launch(Saves.PrivacyAccepted + Saves.With(SharedPreferences.isStoryFinished, true));
        game.Tap("Play");
        return game;
    }
}
