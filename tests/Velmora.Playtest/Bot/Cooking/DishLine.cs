using Velmora.Game.Kitchen;
using Velmora.Game.Level;

namespace Velmora.Playtest;

/// <summary>
/// Cooks one course. It never starts more than its plates are sure to take, so nothing needs to burn, and it keeps
/// its stock plain, so that any order can still be made of it.
/// </summary>
public sealed class DishLine(Worktop worktop, Course course) : ILine
{
    /// <summary>How full a burn ring may get before the item comes off the pan, whatever else is waiting.</summary>
    private const float AlarmingBurn = 0.35f;

    /// <summary>Items beyond those ordered that are worth starting even while customers wait.</summary>
    private const int Reserve = 1;

    private readonly IngredientBin[] bins = [.. worktop.All<IngredientBin>(course.Kind)];
    private readonly CookingSlot[] pans = [.. worktop.All<CookingSlot>(course.Kind)];
    private readonly ServingPlate[] plates = [.. worktop.All<ServingPlate>(course.Kind)];
    private readonly Garnisher garnisher = new(worktop, course);
    private IReadOnlyList<string> wanted = [];

    /// <summary>For each wanted item, the plate whose dish will become it.</summary>
    private ServingPlate?[] shares = [];

    private static bool MayTrash => TargetHandler.trash == TargetHandler.None;
    private static bool MayBurn => TargetHandler.burn == TargetHandler.None;
    private IEnumerable<ServingPlate> Spare => plates.Where(plate => plate.readyToServe && !shares.Contains(plate));
    private int OnPans => pans.Count(pan => pan.State is Doneness.Raw or Doneness.Cooked);
    private int Stock => Spare.Count(plate => plate.productCode == course.Code);
    private int Unplated => shares.Count(plate => plate is null);
    private bool HasFreePan => Array.Exists(pans, pan => pan.isEmpty);

    /// <summary>Plates that are free or about to be served, less the items already on their way to one.</summary>
    /// <remarks>Where a burnt dish loses the level, a plate counts only once it is free.</remarks>
    private int Room => plates.Length - (MayBurn ? Spare.Count() : plates.Count(plate => plate.readyToServe)) - OnPans;

    private CookingSlot? Hottest => pans.Where(pan => pan.State == Doneness.Cooked).MaxBy(BurnOf);

    public bool Makes(string code) => code.StartsWith(course.Code, StringComparison.Ordinal);

    public void Plan(IReadOnlyList<string> wanted)
    {
        this.wanted = wanted;
        shares = new ServingPlate?[wanted.Count];

        // A topped dish fits few orders and a plain one fits all, so the topped ones choose first.
        foreach (var plate in plates.Where(plate => plate.readyToServe).OrderByDescending(p => p.productCode.Length))
        {
            var open = Enumerable.Range(0, wanted.Count).Where(item => shares[item] is null).ToList();
            bool isTopped = plate.productCode != course.Code;
            int exact = isTopped ? open.FindIndex(item => wanted[item] == plate.productCode) : -1;
            int fitting =
                exact >= 0 ? exact : open.FindIndex(item => garnisher.CanMake(wanted[item], plate.productCode));
            if (fitting >= 0)
                shares[open[fitting]] = plate;
        }
    }

    public IEnumerable<Move> Rescue()
    {
        if (Hottest is not { } pan || (MayBurn && BurnOf(pan) < AlarmingBurn))
            yield break;
        if (Plate() is { } plating)
        {
            yield return plating;
            yield break;
        }
        for (int item = 0; item < shares.Length; item++)
            if (shares[item] is not null && Advance(item) is { } clearing)
                yield return clearing;
        if (MayTrash && !MayBurn && Spare.FirstOrDefault() is { } spare)
            yield return Move.Trash(spare);
    }

    /// <summary>The pans are what holds a kitchen up, so they are kept ahead of the orders.</summary>
    public IEnumerable<Move> Start()
    {
        if (OnPans + Stock - Unplated >= Reserve)
            yield break;
        if (HasFreePan && Room > 0)
            yield return Move.On(bins[^1]);
        else if (!HasFreePan && Plate() is { } plating)
            yield return plating;
    }

    public Move? Advance(int item)
    {
        if (shares[item] is { } plate)
            return plate.productCode == wanted[item] ? Move.On(plate) : garnisher.NextTopping(plate, wanted[item]);
        return Plate() ?? ClearUp().Cast<Move?>().FirstOrDefault();
    }

    public IEnumerable<Move> CookAhead()
    {
        if (HasFreePan && Room > 0)
            yield return Move.On(bins[^1]);
        if (Plate() is { } plating)
            yield return plating;
        if (course.HasBase && Array.Exists(plates, plate => plate.isEmpty))
            yield return Move.On(bins[0]);
        foreach (var move in ClearUp())
            yield return move;
    }

    private static float BurnOf(CookingSlot slot) =>
        slot.View is Pan { Ring: { Active: true } ring } ? ring.Progress : 0;

    /// <summary>The next step in getting the item that is nearest to burning onto a plate.</summary>
    private Move? Plate()
    {
        if (Hottest is not { } pan)
            return null;
        if (Array.Exists(plates, plate => plate.WaitsForCookedItem))
            return Move.On(pan);
        return Array.Exists(plates, plate => plate.isEmpty) ? Move.On(bins[0]) : null;
    }

    /// <summary>Throws away burnt food, and a dish whose customer has gone if others are waiting for its plate.</summary>
    private IEnumerable<Move> ClearUp()
    {
        if (!MayTrash)
            yield break;
        foreach (var pan in pans.Where(pan => pan.isDishBurned))
            yield return Move.Trash(pan);
        if (Unplated > 0 && Array.TrueForAll(plates, plate => plate.readyToServe))
            foreach (var plate in Spare)
                yield return Move.Trash(plate);
    }
}
