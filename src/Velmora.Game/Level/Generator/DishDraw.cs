namespace Velmora.Game.Level;

/// <summary>How many dishes of each product a level needs for its customers to pay about its coin target.</summary>
public sealed class DishDraw
{
    private const int SpareCoins = 10;
    private const int SpareShare = 3;
    private const int MaxTrimPasses = 31;

    private readonly LevelMenu menu;
    private readonly int[] dishesCount = new int[Enum.GetValues<DishKind>().Length];

    public DishDraw(LevelMenu menu, int maxCoinNeeded, Random random)
    {
        this.menu = menu;
        do dishesCount[(int)random.Pick(menu.myDishes)]++;
        while (collectableCoins < maxCoinNeeded);
        Balance();
        for (int pass = 0; pass < MaxTrimPasses && collectableCoins > maxCoinNeeded + SpareCoins; pass++)
            Trim();
    }

    public int totaldishes => dishesCount.Sum();

    /// <summary>What the dishes pay when every one earns its tip.</summary>
    public int collectableCoins =>
        menu.myDishes.Sum(kind => Count(kind) * (kind.Price() + CustomerController.tipPerDish));

    public float CookingSeconds => menu.myDishes.Sum(dishPrepTime);

    public int Count(DishKind kind) => dishesCount[(int)kind];

    /// <summary>The seconds that all dishes of a product take.</summary>
    public float dishPrepTime(DishKind kind) => Count(kind) * kind.CookingSeconds();

    /// <summary>A product's share of the dishes, in percent.</summary>
    private float dishPrsntg(DishKind kind) => (float)Count(kind) / totaldishes * 100;

    /// <summary>Each product passes what it has too much of to the next.</summary>
    private void Balance()
    {
        for (int i = 0; i < menu.myDishes.Count; i++)
        {
            var (kind, next) = (menu.myDishes[i], menu.myDishes[(i + 1) % menu.myDishes.Count]);
            while (dishPrsntg(kind) > menu.MaxShare(kind))
            {
                dishesCount[(int)kind]--;
                dishesCount[(int)next]++;
            }
        }
    }

    /// <summary>Takes away a main dish, and one of every product that is well over its share.</summary>
    private void Trim()
    {
        foreach (var kind in menu.myDishes.Reverse())
        {
            bool isSurplus = kind == DishKind.Main || dishPrsntg(kind) > menu.MaxShare(kind) + SpareShare;
            if (isSurplus && Count(kind) > 0 && totaldishes > 1)
                dishesCount[(int)kind]--;
        }
    }
}
