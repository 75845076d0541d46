/*
 * Turns each breach of fair play into a shortfall, which ends the playthrough. JudgeMove checks a
 * tap as it is made and remembers whether a lesson prompted it; JudgeStep then compares gems and
 * boosters with those of the step before. Dispose must run at the end of the sitting, or this
 * referee would go on judging the game's later steps.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Playtest.Campaign;

/// <summary>Watches one sitting of the bot, and notes every advantage that it takes beyond cooking and spending coins.</summary>
public sealed class Referee : IDisposable
{
    private readonly TestGame game;
    private readonly Bot bot;
    private readonly Pace pace;
    private readonly Outcome outcome;
    private readonly long outsideWrites;
    /// <summary>
    /// Renewed at each step, so earnings raise the bar: going from 5 to 8 and then to 7 counts as
    /// spending.
    /// </summary>
    private int gems = RewardPlay.Gems;
    private int boosters = RewardPlay.Boosters;
    private double nextTapAt;
    private bool wasTapTaught;
    private Popup? popup;

    public Referee(TestGame game, Bot bot, Pace pace, Outcome outcome)
    {
        (this.game, this.bot, this.pace, this.outcome) = (game, bot, pace, outcome);
        outsideWrites = game.OutsideWrites;
        game.Stepped += JudgeStep;
        bot.Hands.Making += JudgeMove;
    }

    public void Dispose()
    {
        game.Stepped -= JudgeStep;
        bot.Hands.Making -= JudgeMove;
    }

    private void JudgeMove(Move move)
    {
        double now = game.Runtime.Time.RealNow;
        // Allows half a step of slack, because taps fall on steps. At 2 taps a second, a single
        // tap blocks the next for 0.5 s and a double for 1 s.
        Forbid(now + GameTime.RealDelta / 2 < nextTapAt, "tapped too fast");
        nextTapAt = now + (move.IsDouble ? 2 : 1) / pace.TapsPerSecond;
        wasTapTaught = bot.Eyes.Hand is not null || bot.Eyes.Chalkboard is not null;
        bool isInOffer = move.Target.GetAbove<ContinueOffer>() is not null;
        Forbid(isInOffer && move.Target.Name != "Give Up", "took an offer to continue");
    }

    private void JudgeStep()
    {
        // Keys, lives, boosters and upgrades beyond its coins all cost gems.
        Forbid(RewardPlay.Gems < gems, "spent gems");
        Forbid(RewardPlay.Boosters < boosters && !wasTapTaught, "used a booster outside a lesson");
        Forbid(game.OutsideWrites > outsideWrites, "wrote to the saved state");
        (gems, boosters) = (RewardPlay.Gems, RewardPlay.Boosters);
        // Only a change of popup is judged, so a card that stays open for many steps counts as one
        // video.
        if (popup == bot.Eyes.Popup)
            return;
        popup = bot.Eyes.Popup;
        Forbid(popup?.Get<PurchaseSheet>() is not null, "began a purchase");
        if (popup?.Get<HouseCard>() is null)
            return;
        outcome.Videos++;
        Forbid(InitScript.Instance.CanPlay, "watched a video while it had a life");
    }

    /// <summary>
    /// Notes each deed once, however often it recurs.
    /// </summary>
    private void Forbid(bool isDone, string deed)
    {
        if (isDone && !outcome.Shortfalls.Contains($"The bot {deed}."))
            outcome.Shortfalls.Add($"The bot {deed}.");
    }
}
