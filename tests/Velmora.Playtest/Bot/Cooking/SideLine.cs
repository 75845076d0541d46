/*
 * Runs one side cooker: Plan merely counts the orders, Start and CookAhead set batches going, and
 * Advance taps a portion, or the dip while that portion can't be served.
 */
using Velmora.Game.Kitchen;

namespace Velmora.Playtest;

public sealed class SideLine(SideCooker cooker) : ILine
{
    private readonly Station? dip = cooker.Worktop.All<SideOrderToppingHandler_8>().FirstOrDefault();
    private int wantedCount;

    /// <summary>A tap during a batch would set its timer back.</summary>
    private bool CanStart => cooker is { CanCreate: true, didUserPlaceSideOrder: false };

    public bool Makes(string code) => code == SidePortion.Code;

    public void Plan(IReadOnlyList<string> wanted) => wantedCount = wanted.Count;

    public IEnumerable<Move> Start()
    {
        // Three orders against two filled portions start a batch; against three, it is left to
        // CookAhead.
        if (CanStart && wantedCount > cooker.sideOrderPlacements.Count(portion => !portion.isSideEmpty))
            yield return Move.On(cooker);
    }

    /// <summary>
    /// Ready portions are dealt out first: with one ready and one plain, item 0 gets the ready one,
    /// item 1 the plain, item 2 null.
    /// </summary>
    public Move? Advance(int item) =>
        Portions(PortionState.Ready).Concat(Portions(PortionState.Plain)).ElementAtOrDefault(item) is { } portion
            ? Move.On(portion.isSideServeable ? portion : dip!)
            : null;

    public IEnumerable<Move> CookAhead()
    {
        if (CanStart)
            yield return Move.On(cooker);
        if (Portions(PortionState.Plain).Any())
            yield return Move.On(dip!);
    }

    private IEnumerable<SidePortion> Portions(PortionState state) =>
        cooker.sideOrderPlacements.Where(portion => portion.State == state);
}
