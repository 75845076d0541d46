using Velmora.Game.Progression;

namespace Velmora.Game.Core;

/// <summary>What a text such as <c>T=300+T=likes+ET=20+M=h+K=2+UC=4</c> says. What it leaves out is null.</summary>
/// <remarks>
/// A text need not begin with its coin target: one that does not keeps the previous level's. Any mode but "m" and "h"
/// is easy, and a target name that the game does not know is ignored.
/// </remarks>
public sealed record LevelTargetText
{
    /// <summary>About five times the richest built-in level. The generator draws dishes until they pay the target.</summary>
    private const int MostCoins = 5_000;

    /// <summary>Five minutes: the built-in levels add at most a minute and a half.</summary>
    private const int MostExtraSeconds = 300;

    /// <summary>Every machine and product upgraded to the top: more would leave the kitchen short for ever.</summary>
    private const int MostUpgrades =
        (PlistRawBinaryVar.KitchenUpgrades + PlistRawBinaryVar.ProductUpgrades)
        * (UpgradeItem.TopLevel - UpgradeItem.FirstLevel);

    public IReadOnlyList<string> Targets { get; private init; } = [];
    public int? Coins { get; private init; }
    public int? ExtraSeconds { get; private init; }
    public string? Mode { get; private init; }
    public int? StarsForKey { get; private init; }
    public int? Upgrades { get; private init; }

    /// <summary>
    /// Whether each number that it states can be played: a coin target that the generator can fill in a level of
    /// minutes, extra seconds that neither end the level at once nor hold it open, a key that one to three stars win,
    /// and an upgrade count that a kitchen can reach.
    /// </summary>
    public bool IsPlayable =>
        Coins is null or (>= 1 and <= MostCoins)
        && ExtraSeconds is null or (>= 0 and <= MostExtraSeconds)
        && StarsForKey is null or (>= 1 and <= LevelState.MostStars)
        && Upgrades is null or (>= 0 and <= MostUpgrades);

    /// <returns>Null for a text that is malformed: a part without "=", or a number that is not an integer.</returns>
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
            ['T', ..] => number is null ? null : this with { Targets = ["coins"], Coins = number },
            ['E', 'T', ..] => number is null ? null : this with { ExtraSeconds = number },
            ['M', ..] => this with { Mode = value },
            ['K', ..] => number is null ? null : this with { StarsForKey = number },
            ['U', 'C', ..] => number is null ? null : this with { Upgrades = number },
            _ => this,
        };
    }
}
