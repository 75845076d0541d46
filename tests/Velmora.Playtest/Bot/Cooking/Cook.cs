using Velmora.Game.Kitchen;

namespace Velmora.Playtest;

/// <summary>Chooses the next tap in a kitchen. It plans afresh each time, so no surprise can leave it with a stale plan.</summary>
public sealed class Cook(Worktop worktop, Eyes eyes)
{
    /// <summary>A customer with less patience than this is served before anything new is started.</summary>
    private const float Desperate = 0.2f;

    private readonly ILine[] lines =
    [
        .. worktop
            .All<IngredientBin>()
            .Select(bin => bin.Course)
            .Distinct()
            .Select(each => new DishLine(worktop, each)),
        .. worktop.All<SideCooker>().Select(cooker => new SideLine(cooker)),
        new DrinkLine(worktop),
    ];

    public Worktop Worktop => worktop;

    public Move? NextMove() =>
        MovesByUrgency().Cast<Move?>().FirstOrDefault(move => eyes.HasTakenIn(move!.Value.Target));

    private IEnumerable<Move> MovesByUrgency()
    {
        // Whoever came first has the least patience left, and is also who a tapped dish goes to.
        var orders = eyes.Orders;
        foreach (var line in lines)
            line.Plan([.. orders.Select(item => item.Code).Where(line.Makes)]);
        return lines
            .SelectMany(line => line.Rescue())
            .Concat(Serve(orders.TakeWhile(item => item.Patience < Desperate)))
            .Concat(lines.SelectMany(line => line.Start()))
            .Concat(Serve(orders))
            .Concat(lines.SelectMany(line => line.CookAhead()));
    }

    private IEnumerable<Move> Serve(IEnumerable<WantedItem> orders)
    {
        int[] taken = new int[lines.Length];
        foreach (var item in orders)
            if (
                Array.FindIndex(lines, line => line.Makes(item.Code)) is >= 0 and var i
                && lines[i].Advance(taken[i]++) is { } move
            )
                yield return move;
    }
}
