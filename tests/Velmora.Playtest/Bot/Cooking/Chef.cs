using Velmora.Game.Kitchen;
using Velmora.Game.Level;

namespace Velmora.Playtest;

/// <summary>Chooses the next tap in a kitchen. It plans afresh each time, so no surprise can leave it with a stale plan.</summary>
public sealed class Chef(Worktop worktop, Eyes eyes)
{
    /// <summary>A customer with less patience than this is served before anything new is started.</summary>
    private const float Desperate = 0.2f;
    private const float LikingPatience = 0.5f;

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
        var orders = ByUrgency();
        foreach (var line in lines)
            line.Plan([.. orders.Select(item => item.Code).Where(line.Makes)]);
        return lines
            .SelectMany(line => line.Rescue())
            .Concat(Serve(orders.TakeWhile(item => item.Patience < Desperate)))
            .Concat(lines.SelectMany(line => line.Start()))
            .Concat(Serve(orders))
            .Concat(lines.SelectMany(line => line.CookAhead()));
    }

    /// <summary>Where only likes count, those who have none left to give wait for the others.</summary>
    private List<WantedItem> ByUrgency()
    {
        bool onlyLikesCount = TargetHandler.likes != TargetHandler.None && TargetHandler.nlc == TargetHandler.None;
        return [.. eyes.Orders.OrderBy(item => onlyLikesCount && item.Patience < LikingPatience)];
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
