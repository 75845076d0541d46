using Velmora.Game.Progression;

namespace Velmora.Game.Level;

/// <summary>How far an accepted daily challenge has come.</summary>
/// <param name="Position">Its place among all of today's challenges, accepted or not.</param>
public sealed record ChallengeStanding(int Position, string Title, int Progress, int Needed)
{
    public int Percent => Needed > 0 ? (int)Math.Min(100, 100L * Progress / Needed) : 0;

    /// <summary>Whether it is complete and its reward has not been paid.</summary>
    public bool IsDue => Percent == 100 && !Saved.GetFlag(CollectedKey);

    private string CollectedKey => SharedPreferences.ChalRewardCollected + Position;

    public static List<ChallengeStanding> Accepted()
    {
        var system = DailyChallengeSystem.instance;
        return
        [
            .. system
                .activeChal.Index()
                .Where(each => Saved.GetFlag(SharedPreferences.ACAccepted + each.Item.PrefId))
                .Select(each => new ChallengeStanding(
                    each.Index,
                    each.Item.ChalTitle,
                    system.GetProgressAmount(each.Item.PrefId, set: false),
                    each.Item.AmountNeeded
                )),
        ];
    }

    /// <summary>The first of those that have come furthest.</summary>
    public static ChallengeStanding? Featured(IEnumerable<ChallengeStanding> accepted) =>
        accepted.MaxBy(each => each.Percent);

    public void MarkCollected() => Saved.SetFlag(CollectedKey, true);
}
