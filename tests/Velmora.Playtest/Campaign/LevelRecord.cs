namespace Velmora.Playtest.Campaign;

/// <summary>The last attempt at a level.</summary>
/// <param name="Clock">The seconds that the level allowed.</param>
/// <param name="Coins">What it paid.</param>
/// <param name="Purse">The coins owned afterwards.</param>
public sealed record LevelRecord(
    LevelId Level,
    string Terms,
    int Attempts,
    LevelResult Result,
    int Clock,
    int Coins,
    int Purse,
    int Upgrades
)
{
    public const string Heading = "level         attempts  stars  seconds  clock  coins  purse  upgrades  terms";

    public override string ToString() =>
        $"{Level, -13}{Attempts, 9}{Result.Stars, 7}{Result.Seconds, 9:0}{Clock, 7}{Coins, 7}{Purse, 7}{Upgrades, 10}  {Terms}";
}
