using System.Text.Json.Nodes;
using Velmora.Engine.Storage;
using Velmora.Game.Level;
using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Playtest;

/// <summary>
/// The books of an outing. In every step, coins and gems fall only by the price of what the game sold and reported
/// to its analytics, and what was sold arrives in the same step; no balance is left below zero. Every launch finds
/// the state that the last one left: all of it after a quit, what was committed after a kill.
/// </summary>
public sealed class Ledger
{
    private static readonly string[] BalanceKeys =
    [
        SharedPreferences.coinsCount,
        SharedPreferences.diamondsCount,
        SharedPreferences.Lifes,
        SharedPreferences.Keys,
        .. SharedPreferences.BoosterCount,
    ];

    private static readonly int Coins = Array.IndexOf(BalanceKeys, SharedPreferences.coinsCount);
    private static readonly int Gems = Array.IndexOf(BalanceKeys, SharedPreferences.diamondsCount);
    private static readonly int Lives = Array.IndexOf(BalanceKeys, SharedPreferences.Lifes);
    private static readonly int KeyCount = Array.IndexOf(BalanceKeys, SharedPreferences.Keys);

    private readonly Diary diary;
    private readonly List<(string Name, JsonObject? Payload)> reported = [];
    private readonly int[] balances = new int[BalanceKeys.Length];
    private readonly int[] saved = new int[BalanceKeys.Length];
    private TestGame game = null!;
    private KeyValueStore committed = new();
    private long committedWrites = -1;
    private bool isOpen;

    /// <summary>Whether the key count was that of the levels' keys when the books opened; a tampered one need not be.</summary>
    private bool areKeysCounted;

    public Ledger(Diary diary) => this.diary = diary;

    /// <summary>Keeps the books of a game launched with <see cref="Services"/>, from its second step.</summary>
    public void Open(TestGame game)
    {
        (this.game, committed) = (game, game.FirstSave);
        game.Stepping += NoteCommit;
        game.Stepped += Check;
    }

    /// <summary>The outside services of a launch, with an ear on its analytics.</summary>
    public OutsideServices Services() => new() { Analytics = new Till(new AnalyticsFile(), reported) };

    /// <summary>Quits or kills the game, checks what the data folder holds, and launches again.</summary>
    public void Relaunch(bool isKilled, TimeSpan after)
    {
        var left = isKilled ? committed : game.Store;
        game.Quit(isKilled);
        var (found, notice) = game.ReadSave();
        string how = isKilled ? "a kill" : "a quit";
        if (notice is not null)
            throw new PlaytestException($"After {how} the save was damaged: {notice}");
        if (Difference(left, found) is { } difference)
            throw new PlaytestException($"After {how} the next launch found {difference}.");
        committed = found;
        isOpen = false;
        game.Options = game.Options with { Services = Services() };
        game.LaunchAgain(after);
    }

    private static string? Difference(KeyValueStore left, KeyValueStore found)
    {
        foreach (string key in left.Entries.Keys.Union(found.Entries.Keys).Order(StringComparer.Ordinal))
        {
            object? was = Value(left, key);
            object? now = Value(found, key);
            if (!Equals(was, now))
                return $"{key} = {now ?? "nothing"} in place of {was ?? "nothing"}";
        }
        return null;
    }

    /// <summary>A real that is not a number is not saved, and reads as absent.</summary>
    private static object? Value(KeyValueStore store, string key) =>
        store.Entries.GetValueOrDefault(key) is float.NaN ? null : store.Entries.GetValueOrDefault(key);

    /// <summary>A commit comes at the end of a step, or between two when the window is minimised.</summary>
    private void NoteCommit()
    {
        if (game.Store.IsCommitted && game.Store.Writes != committedWrites)
            (committed, committedWrites) = (game.Store.Copy(), game.Store.Writes);
    }

    /// <summary>The books open at the end of a launch's first step, once tampered values have been set right.</summary>
    private void Check()
    {
        NoteCommit();
        var store = game.Store;

        int[] before = [.. balances];
        int[] savedBefore = [.. saved];
        for (int i = 0; i < BalanceKeys.Length; i++)
            (balances[i], saved[i]) = (Saved.GetInt(BalanceKeys[i]), store.GetInt(BalanceKeys[i]));
        var sales = reported.ToList();
        reported.Clear();
        if (!isOpen)
        {
            (isOpen, areKeysCounted) = (true, AreKeysCounted());
            return;
        }

        // The books are kept as the game reads them; the file must never be given a debt.
        int[] change = [.. balances.Select((balance, i) => balance - before[i])];
        for (int i = 0; i < BalanceKeys.Length; i++)
        {
            if (change[i] != 0)
                diary.Note(game, $"{BalanceKeys[i]} {change[i]:+0;-0} = {balances[i]}");
            if (saved[i] != savedBefore[i] && saved[i] < 0)
                throw new PlaytestException($"{BalanceKeys[i]} is saved as {saved[i]}.");
        }
        if (areKeysCounted && change[KeyCount] != 0 && !AreKeysCounted())
            throw new PlaytestException("The key count is not that of the levels' keys.");
        CheckSales(sales, change);
    }

    private bool AreKeysCounted() =>
        balances[KeyCount] == Enumerable.Range(0, GameData.TotalLevels).Count(LevelState.HasKey);

    private void CheckSales(List<(string Name, JsonObject? Payload)> sales, int[] change)
    {
        int coins = 0;
        int gems = 0;
        foreach (var (name, payload) in sales)
        {
            string? action = payload?["action"]?.GetValue<string>();
            switch (name, action)
            {
                case ("k_upgd", _):
                    coins += payload!["coins_spent"]!.GetValue<int>();
                    gems += payload["gems_spent"]!.GetValue<int>();
                    break;
                case ("LifePopup", nameof(LifeAction.Buy_Life_with_Gems)):
                    gems += LifeRefill.Price;
                    if (balances[Lives] != InitScript.Instance.CapOfLife)
                        throw new PlaytestException($"Lives bought with gems came to {balances[Lives]}.");
                    break;
                case ("missing_key", _) when action!.StartsWith("Buy_Keys", StringComparison.Ordinal):
                    gems += MissingKeys.pricePerLevel * change[KeyCount];
                    break;
            }
        }
        gems += BoosterPacks(
            sales.Count(sale =>
                sale.Name == "booster_use"
                && sale.Payload?["action"]?.GetValue<string>() == nameof(BoosterAction.Bought_Booster)
            ),
            change
        );

        // Time in a level is the one thing that the game sells without a word to its analytics.
        int unreported = -change[Gems] - gems;
        if (MainGameController.IsInLevel && unreported > 0 && unreported % GameData.NoOfGemsRequiredToStopTimer == 0)
            gems += unreported;

        if ((coins > 0 || change[Coins] < 0) && change[Coins] != -coins)
            throw new PlaytestException($"The coins changed by {change[Coins]} in a step that sold for {coins}.");
        if ((gems > 0 || change[Gems] < 0) && change[Gems] != -gems)
            throw new PlaytestException($"The gems changed by {change[Gems]} in a step that sold for {gems}.");
    }

    /// <summary>The price of the packs of boosters that arrived, which must be as many as were sold.</summary>
    private static int BoosterPacks(int sold, int[] change)
    {
        int price = 0;
        int packs = 0;
        foreach (var booster in Booster.All)
        {
            int rise = change[Array.IndexOf(BalanceKeys, booster.StockKey)];
            if (sold == 0 || rise < StoreManager.BoostersPerPurchase)
                continue;
            packs += rise / StoreManager.BoostersPerPurchase;
            price += rise / StoreManager.BoostersPerPurchase * StoreManager.PriceOf(booster);
        }
        return packs == sold
            ? price
            : throw new PlaytestException($"{sold} packs of boosters were sold, and {packs} arrived.");
    }

    /// <summary>Passes every event on, and keeps it for the books.</summary>
    private sealed class Till(IAnalyticsService service, List<(string, JsonObject?)> reported) : IAnalyticsService
    {
        public bool IsActivated => service.IsActivated;

        public void Activate(string apiKey) => service.Activate(apiKey);

        public void ReportEvent(string name, string? payload = null)
        {
            service.ReportEvent(name, payload);
            reported.Add((name, payload is null ? null : JsonNode.Parse(payload)?.AsObject()));
        }

        public void ReportAdRevenue(AdRevenue revenue) => service.ReportAdRevenue(revenue);

        public void SendEventsBuffer() => service.SendEventsBuffer();
    }
}
