namespace Velmora.Game.Core;

/// <summary>What a text such as <c>T=300+T=likes+ET=20+M=h+K=2+UC=4</c> says. What it leaves out is null.</summary>
public sealed record LevelTargetText
{
    /// <summary>The generator draws dishes until they pay the target, so a huge one would hang the game.</summary>
    private const int MostCoins = 100_000;

    public IReadOnlyList<string> Targets { get; private init; } = [];
    public int? Coins { get; private init; }
    public int? ExtraSeconds { get; private init; }
    public string? Mode { get; private init; }
    public int? StarsForKey { get; private init; }
    public int? Upgrades { get; private init; }

    /// <returns>Null for a text that is malformed.</returns>
    public static LevelTargetText? Parse(string text)
    {
        LevelTargetText? level = new();
        foreach (var (position, part) in text.Split('+').Index())
            level = part.Split('=') is [var key, var value, ..] ? level?.With(key, value, position) : null;
        return level;
    }

    private LevelTargetText? With(string key, string value, int position)
    {
        int? number = Integers.Parse(value);
        return key switch
        {
            ['T', ..] when position > 0 => this with { Targets = [.. Targets, value] },
            ['T', ..] => number is > 0 and <= MostCoins ? this with { Targets = ["coins"], Coins = number } : null,
            ['E', 'T', ..] => number is null ? null : this with { ExtraSeconds = number },
            ['M', ..] => this with { Mode = value },
            ['K', ..] => number is null ? null : this with { StarsForKey = number },
            ['U', 'C', ..] => number is null ? null : this with { Upgrades = number },
            _ => this,
        };
    }
}
