using Velmora.Game.Level;
using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Tests.Progression;

/// <summary>
/// The map and the screens over it, left alone, draw a frame only on the steps on which the slow motions move: trucks,
/// glints, badges and clocks included. Beneath a popup nothing moves. A tap is still seen in the frame after it.
/// </summary>
public sealed class MapAtRestTests
{
    private const float SecondsLeftAlone = 4;

    [Theory]
    [InlineData("map")]
    [InlineData("store gems")]
    [InlineData("store boosters")]
    [InlineData("store packs")]
    [InlineData("store offers")]
    [InlineData("kitchen upgrades")]
    [InlineData("pause")]
    public void LeftAloneItDrawsOnlyOnTheSlowSteps(string screen)
    {
        using var game = TestGame
            .Launch(
                Saves.WithLevelsWon(Restaurants.Sundae.LevelsBefore + 3) + Saves.MapTaught,
                new() { ScreenSize = new(1280, 720) }
            )
            .EnterMap();
        ShowEveryClock();
        if (screen.StartsWith("store ", StringComparison.Ordinal))
        {
            game.Tap("Store");
            game.Tap($"{char.ToUpperInvariant(screen[6])}{screen[7..]} tab");
        }
        else if (screen == "kitchen upgrades")
        {
            game.Tap("Kitchen");
        }
        else if (screen == "pause")
        {
            game.StartLevel(Restaurants.Sundae.Number, 3);
            game.Until(() => game.CanTap("Pause"));
            game.Tap("Pause");
        }
        game.Wait(2);
        var renderer = game.Runtime.Renderer;
        renderer.FindChanges();
        List<string> offStep = [];
        List<string> beneath = [];
        int frames = 0;
        game.Stepped += () =>
        {
            if (renderer.FindChanges().IsEmpty)
                return;
            frames++;
            if (!game.Runtime.Time.IsStepOf(Flourishes.StepsPerMove))
                offStep.AddRange(renderer.Changed.Select(Describe));
            beneath.AddRange(renderer.Changed.Where(changed => changed.IsUnderCover).Select(Describe));
        };
        game.Wait(SecondsLeftAlone);

        Assert.Empty(offStep.Distinct());
        Assert.Empty(beneath.Distinct());
        Assert.InRange(frames, 0, SecondsLeftAlone * GameTime.StepsPerSecond / Flourishes.StepsPerMove);

        static string Describe(SceneObject changed) => $"{changed.Parent?.Name}/{changed.Name}";
    }

    /// <summary>Between two slow steps, a press on a button changes the frame at once.</summary>
    [Fact]
    public void APressOnTheMapIsDrawnInTheNextFrame()
    {
        using var game = TestGame
            .Launch(Saves.WithLevelsWon(3) + Saves.MapTaught, new() { ScreenSize = new(1280, 720) })
            .EnterMap();
        var renderer = game.Runtime.Renderer;
        game.Until(() => game.Runtime.Time.IsStepOf(Flourishes.StepsPerMove));
        renderer.FindChanges();
        var store = game.Objects<Button>().First(button => button.Name == "Store" && game.CanTap(button));

        game.Runtime.Input.QueuePress(Vector2.Round(game.Runtime.Camera.StageToScreen(store.StageCentre)));
        game.Step();

        Assert.Contains(store, renderer.FindChanges() is { IsEmpty: false } ? renderer.Changed : []);
    }

    /// <summary>The challenge day, the special offer and the exclusive offer all count down on the map at once.</summary>
    private static void ShowEveryClock()
    {
        var exclusive = ResSceneControler.Instance!.ExclusiveOffer;
        exclusive.Owner.Active = true;
        exclusive.StartGame(ExclusiveOfferResume.FullSeconds);
    }
}
