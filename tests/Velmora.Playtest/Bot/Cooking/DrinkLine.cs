/*
 * Serves only drinks that are ready to hand: the nth wanted drink takes the nth ready cup, so Plan
 * keeps nothing.
 */
using Velmora.Game.Kitchen;

namespace Velmora.Playtest;

public sealed class DrinkLine(Worktop worktop) : ILine
{
    private readonly DrinkDispenser[] cups = [.. worktop.All<DrinkDispenser>()];

    public bool Makes(string code) => code == DrinkDispenser.Code;

    public void Plan(IReadOnlyList<string> wanted) { }

    public Move? Advance(int item) =>
        cups.Where(cup => cup.isDrinkReady).ElementAtOrDefault(item) is { } cup ? Move.On(cup) : null;
}
