/*
 * Ties labels to the figures of a generated level and refreshes them together. GeneratorLayout
 * creates the labels and hands each to Bind with a function that reads its value; SetDisplayedUi
 * later runs all those functions on the generator. Some functions ignore the level they are given
 * and read static GameData, so they show what it holds at that moment.
 */
using System.Globalization;
using Velmora.Game.Level;

namespace Velmora.Game.TestBuild;

/// <summary>The labels that show the generator's intermediate and final numbers.</summary>
public sealed class GenerationReport
{
    /// <summary>
    /// Filled by Bind while the panel is built, and only read afterwards.
    /// </summary>
    private readonly List<(Label Label, Func<DataAutoGeneration, IConvertible> Read)> readouts = [];

    /// <summary>
    /// Prices and tips add up to the total: with 100 collectable coins, 10 dishes and a tip of 2
    /// each, the rows read 80, 20 and 100.
    /// </summary>
    public static IReadOnlyList<(string Caption, Func<DataAutoGeneration, IConvertible> Read)> Totals =>
        [
            ("Customers", level => level.customersCount),
            ("Dishes", level => level.Dishes.totaldishes),
            ("Likes", level => level.customersCount),
            ("Key stars", _ => "Null"),
            ("Coins from prices", level => level.Dishes.collectableCoins - Tips(level)),
            ("Tips", level => Tips(level)),
            ("Total coins", level => level.Dishes.collectableCoins),
            ("Customer delay", level => level.customerDelay),
            ("Serving delay", level => level.servingDelayAmount),
            ("Time without delay", level => level.totalTimeForCooking),
            ("Total time", level => level.timewithdelay),
            ("One star", _ => GameData.StarsScore[0]),
            ("Two stars", _ => GameData.StarsScore[1]),
            ("Three stars", _ => GameData.StarsScore[2]),
        ];

    public static IReadOnlyList<(string Caption, Func<DataAutoGeneration, DishKind, IConvertible> Read)> ByProduct =>
        [
            ("Price", (_, kind) => kind.Price()),
            ("Cooking time", (_, kind) => kind.CookingSeconds()),
            ("Preparation time", (level, kind) => level.Dishes.dishPrepTime(kind)),
        ];

    /// <summary>
    /// Puts a comma after every code, the last included, so A and S give {A,S,}. The listing's
    /// count of codes allows for that empty tail.
    /// </summary>
    public static string Orders(DataAutoGeneration level) =>
        $"{{{string.Concat(level.orderlist.Select(code => code + ","))}}}";

    public static string CustomersOrders(DataAutoGeneration _) =>
        string.Join(',', GameData.customersOrder.Select(order => $"{{{order}}}"));

    /// <summary>Makes a label show a value of each generation.</summary>
    public Label Bind(Label label, Func<DataAutoGeneration, IConvertible> read)
    {
        readouts.Add((label, read));
        return label;
    }

    public void SetDisplayedUi(DataAutoGeneration level)
    {
        // The invariant culture keeps a point in decimals whatever the machine's language.
        foreach (var (label, read) in readouts)
            label.Text = read(level).ToString(CultureInfo.InvariantCulture);
    }

    private static int Tips(DataAutoGeneration level) => level.Dishes.totaldishes * CustomerController.tipPerDish;
}
