namespace Velmora.Game.Level;

/// <summary>Turns a level's dishes into its customers' orders.</summary>
public static class OrderWriter
{
    public const char Separator = ',';

    /// <summary>One code for each dish, behind the forced ones, and none three times in a row while that can be helped.</summary>
    public static List<string> GenerateDataString(
        LevelMenu menu,
        DishDraw dishes,
        IEnumerable<string> forced,
        Random random
    )
    {
        List<string> codes = [.. forced];
        List<DishKind> pool = [.. menu.myDishes];
        var left = pool.ToDictionary(kind => kind, dishes.Count);
        while (codes.Count <= dishes.totaldishes && pool.Count > 0)
        {
            var kind = random.Pick(pool);
            if (left[kind] == 0)
            {
                pool.Remove(kind);
                continue;
            }
            string code = menu.PickCode(kind, random);
            if (pool.Count > 1 && codes is [.., var before, var last] && before == code && last == code)
                continue;
            left[kind]--;
            codes.Add(code);
        }
        return codes;
    }

    /// <summary>Deals the codes out in turn: to each customer the fewest, or one more.</summary>
    public static string[] Orders(IReadOnlyList<string> codes, int fewestItems, Random random)
    {
        List<string> orders = [];
        for (int first = 0; first < codes.Count; )
        {
            int items = fewestItems + random.Next(2);
            orders.Add(string.Join(Separator, codes.Skip(first).Take(items)));
            first += items;
        }
        return [.. orders];
    }
}
