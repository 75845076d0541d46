using Velmora.Game.Kitchen;
using Velmora.Game.Level;

namespace Velmora.Playtest;

/// <summary>Follows a lesson: taps where the hand points, or the chalkboard's button, or waits.</summary>
public sealed class Pupil(Eyes eyes)
{
    /// <summary>After this long, tapping the station is evidently not what closes the board.</summary>
    private const float GivingUpSeconds = 4;

    /// <summary>The hand on a free continue is an offer, which can be declined, and no lesson.</summary>
    public bool IsInLesson =>
        (eyes.Chalkboard is not null || eyes.Hand is not null) && eyes.Popup?.Get<ContinueOffer>() is null;

    public Move? NextMove()
    {
        var (board, hand) = (eyes.Chalkboard, eyes.Hand);
        if ((board is not null && !eyes.HasTakenIn(board)) || (hand is not null && !eyes.HasTakenIn(hand)))
            return null;
        if (board is not { ChalkButton.IsLive: true })
            return hand is null ? null : new Move(hand.Target!);
        bool triesStation = hand?.Target is StationView && eyes.SecondsUnchanged(board) < GivingUpSeconds;
        return new Move(triesStation ? hand!.Target! : board.ChalkButton);
    }
}
