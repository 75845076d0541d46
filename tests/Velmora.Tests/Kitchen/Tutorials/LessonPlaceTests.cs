/*
 * Measures, step by step, whether the chef or her board covers something that the guided level
 * lights, points at or speaks of, in each window shape. While Bot plays the level, a handler on
 * Stepped collects every breach in a set, and the test reports them together at the end. A second
 * test checks that a topping lesson waits for the first customer to sit before lighting her.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Kitchen;

/// <summary>Where the bakery's chef holds up her board, in every window shape.</summary>
public sealed class LessonPlaceTests
{
    /// <summary>
    /// The share of a thing that may lie under the edge of the chef's picture, whose box is wider than she is, or of
    /// her board's frame.
    /// </summary>
    private const float Glimpse = 0.1f;

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheGuidedLevelsBoardsHideNothingThatTheyPointAtLightOrSpeakOf(int width, int height)
    {
        var options = new LaunchOptions { ScreenSize = new(width, height) };
        using var game = TestGame.Launch(
            Saves.PrivacyAccepted + Saves.With(SharedPreferences.isStoryFinished, true),
            options
        );
        game.Tap("Play");
        // A set, because a board stays up for many steps and the same breach would otherwise be
        // listed at each of them.
        var hidden = new HashSet<string>();
        var boards = new HashSet<string>();
        game.Stepped += () =>
        {
            // There is no guide before the level has built one. A second guide would make
            // SingleOrDefault throw.
            if (game.Objects<GuideView>().SingleOrDefault() is not { } guide)
                return;
            var board = guide.SelfAndDescendants().OfType<Chalkboard>().Single();
            if (!board.IsOpen)
                return;
            string text = board.Text.Text;
            boards.Add(text);
            // Two kinds of thing can cover a sight: the portraits that are live at this step, and
            // the open board itself.
            var covers = guide
                .SelfAndDescendants()
                .OfType<Portrait>()
                .Where(chef => chef.IsLive)
                .Append<SceneObject>(board);
            var lit = guide.SelfAndDescendants().OfType<Spotlight>().Single().Targets;
            var pointed = game.Objects<PointingHand>().Select(hand => hand.Target).OfType<SceneObject>();

            // While the concha bakes, the words look ahead to the plate that it goes to.
            var plate = game.All<ServingPlate>().First().View;
            // These texts speak of the plate without necessarily lighting it or pointing at it, so
            // it is added by hand.
            var spoken =
                text.Contains("Wait until") || text.Contains("on the plate") ? [plate] : Array.Empty<SceneObject>();
            foreach (var sight in lit.Concat(pointed).Concat(spoken).Where(sight => sight.IsLive))
            foreach (var cover in covers)
                if (Share(cover.StageBounds, sight.StageBounds) > Glimpse)
                    hidden.Add($"\"{text}\": {cover.Name} hides {sight.Name} at {sight.StageBounds}");
        };

        new Bot(game).PlayUntil(() => Saved.GetFlag(SharedPreferences.DirectedGamePlay));

        // Without these two boards the run could pass although the moments that matter were never
        // measured.
        Assert.Contains(HintScript.TextOf(Hint.WaitForOven), boards);
        Assert.Contains(HintScript.TextOf(Hint.Plate), boards);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    [Fact]
    public void AToppingLessonLightsTheFirstCustomerOnlyOnceSheSits()
    {
        using var game = TestGame.LaunchLevel(GameData.FirstRestaurantIndex, 2, Saves.HintNotSeen(Hint.Strawberry));
        game.Until(() => game.ShowsText(HintScript.TextOf(Hint.Strawberry)), seconds: 20);

        // The hint's text is already up here, so a customer still on her way would show that the
        // lesson came too early.
        var first = game.Level.Customers[0];
        Assert.True(first.isOnSeat);
        var lit = game.Objects<Spotlight>().Single().Targets.OfType<SeatLight>().Single();
        Assert.True(lit.StageBounds.Contains(first.Owner.StageCentre));
    }

    /// <summary>
    /// The part of sight's area that lies under cover, from 0 to 1. A cover from (0, 0) to (100,
    /// 100) and a sight of 50 by 40 at (90, 0) share 10 by 40, so the result is 400 / 2000 = 0.2,
    /// which is above Glimpse.
    /// </summary>
    private static float Share(Rect cover, Rect sight)
    {
        // Rectangles that lie apart give negative lengths. Without the clamp to zero, two of them
        // would multiply into a positive area.
        var common = Vector2.Max(
            Vector2.Min(cover.TopLeft + cover.Size, sight.TopLeft + sight.Size)
                - Vector2.Max(cover.TopLeft, sight.TopLeft),
            Vector2.Zero
        );
        return common.X * common.Y / (sight.Width * sight.Height);
    }
}
