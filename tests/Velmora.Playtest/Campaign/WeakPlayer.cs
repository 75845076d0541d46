namespace Velmora.Playtest.Campaign;

/// <summary>
/// A player whom the hard levels should stop. On its own it would never get past the first of them, so it takes over
/// the campaign's saved game at each.
/// </summary>
/// <param name="Option">The command's option that asks for it.</param>
public sealed record WeakPlayer(string Option, Pace Pace, bool KeepsUpgrades)
{
    public static readonly IReadOnlyList<WeakPlayer> All =
    [
        new("no-upgrades", new Pace(), KeepsUpgrades: false),
        new("slow", new Pace(TapsPerSecond: 0.7f), KeepsUpgrades: true),
    ];

    public Trial Try(IReadOnlyList<Checkpoint> hardLevels, int seed)
    {
        var chance = new Random(seed);
        return new Trial(this, [.. hardLevels.Select(level => AttemptsForKey(level, chance.Next()))]);
    }

    private static IEnumerable<string> UpgradeKeys(int restaurant) =>
        [
            .. SharedPreferences.mainIngredientsMaxCounts[restaurant],
            .. SharedPreferences.drinksMaxCounts[restaurant],
            .. SharedPreferences.NewSideOrderMaxCounts[restaurant],
            .. SharedPreferences.CookingTimeUpgrade[restaurant],
            .. SharedPreferences.ProductUpgradeLevel[restaurant],
            .. SharedPreferences.ProductUpgradePrices[restaurant],
        ];

    private int? AttemptsForKey(Checkpoint checkpoint, int seed)
    {
        var level = checkpoint.Level;
        var dropped = KeepsUpgrades ? [] : UpgradeKeys(level.Restaurant.Number);
        using var game = TestGame.Launch(Saves.CopyOf(checkpoint.Store, dropped), new LaunchOptions { Seed = seed });
        var bot = new Bot(game, Pace);
        var navigator = new Navigator(game, bot) { Shopper = { Buys = false } };
        for (int attempt = 1; attempt <= Playthrough.MostAttempts; attempt++)
        {
            navigator.Enter(level);
            bot.PlayLevel();
            if (level.HasKey)
                return attempt;
        }
        return null;
    }

    /// <param name="Attempts">What each level's key took; null where it was never won.</param>
    public sealed record Trial(WeakPlayer Player, IReadOnlyList<int?> Attempts)
    {
        private int NeverWon => Attempts.Count(attempts => attempts is null);

        public string? Shortfall =>
            2 * NeverWon > Attempts.Count ? null : $"The {Player.Option} player does not miss most hard keys.";

        public override string ToString() =>
            $"{Player.Option} misses {Attempts.Count(attempts => attempts != 1)} of {Attempts.Count} hard keys "
            + $"at the first attempt and {NeverWon} in all {Playthrough.MostAttempts}";
    }
}
