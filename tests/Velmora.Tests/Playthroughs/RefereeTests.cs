/*
 * Has a bot break three rules within one level and checks that the referee reports each as its own
 * shortfall, in a fixed order.
 */
using Velmora.Playtest.Campaign;

namespace Velmora.Tests.Playthroughs;

/// <summary>A campaign proves only as much as its referee would notice.</summary>
public sealed class RefereeTests
{
    [Fact]
    public void It_notices_a_hasty_tap_a_continue_and_a_write_from_outside()
    {
        using var game = TestGame.LaunchLevel(Restaurants.Taco.Number, level: 7);
        // At 4 taps a second, the bot outruns the 2 that the referee below allows, so making the
        // same move twice breaks the pace.
        var bot = new Bot(game, new Pace(TapsPerSecond: 4));
        var outcome = new Outcome();
        using var referee = new Referee(game, bot, new Pace(TapsPerSecond: 2), outcome);

        game.RunOutOfTime();
        bot.Eyes.Glance();
        var free = new Move(game.Objects<Button>().Single(button => button.Name == "Continue free"));
        bot.Hands.Make(free);
        bot.Hands.Make(free);
        Saved.Add(SharedPreferences.coinsCount);
        game.Step();

        Assert.Equal(
            ["The bot took an offer to continue.", "The bot tapped too fast.", "The bot wrote to the saved state."],
            outcome.Shortfalls
        );
    }
}
