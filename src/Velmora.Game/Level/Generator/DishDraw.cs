namespace Velmora.Game.Level;

/// <summary>How many dishes of each product a level needs for its customers to pay about its coin target.</summary>
public sealed class DishDraw
{
    private const int SpareCoins = 10;
    private const int SpareShare = 3;
    private const int MaxTrimPasses = 31;

    private readonly LevelMenu menu;
    private readonly int[] counts = new int[Enum.GetValues<DishKind>().Length];

    public DishDraw(LevelMenu menu, int coinTarget, Random random)
    {
        this.menu = menu;
        do counts[(int)random.Pick(menu.Kinds)]++;
        while (CollectableCoins < coinTarget);
        Balance();
        for (int pass = 0; pass < MaxTrimPasses && CollectableCoins > coinTarget + SpareCoins; pass++)
            Trim();
    }

    public int Total => counts.Sum();

    /// <summary>What the dishes pay when every one earns its tip.</summary>
    public int CollectableCoins => menu.Kinds.Sum(kind => Count(kind) * (kind.Price() + CustomerController.Tip));

    public float CookingSeconds => menu.Kinds.Sum(kind => Count(kind) * kind.CookingSeconds());

    public int Count(DishKind kind) => counts[(int)kind];

    private float Share(DishKind kind) => (float)Count(kind) / Total * 100;

    /// <summary>Each product passes what it has too much of to the next.</summary>
    private void Balance()
    {
        for (int i = 0; i < menu.Kinds.Count; i++)
        {
            var (kind, next) = (menu.Kinds[i], menu.Kinds[(i + 1) % menu.Kinds.Count]);
            while (Share(kind) > menu.MaxShare(kind))
            {
                counts[(int)kind]--;
                counts[(int)next]++;
            }
        }
    }

    private void Trim()
    {
        foreach (var kind in menu.Kinds.Reverse())
        {
            bool isSurplus = kind == DishKind.Main || Share(kind) > menu.MaxShare(kind) + SpareShare;
            if (isSurplus && Count(kind) > 0 && Total > 1)
                counts[(int)kind]--;
        }
    }
}
