namespace Velmora.Game.Core;

// The level at hand. It keeps its values across scenes until the next level is prepared.
public sealed partial class GameData
{
    /// <summary>"coins", and then the names of the level's other targets.</summary>
    public static List<string> TargetType { get; set; } = [];

    /// <summary>The text's coin target, until the generator replaces it with the one-star amount.</summary>
    public static int coins { get; set; }

    /// <summary>Seconds added to the generated level time.</summary>
    public static int timeExtend { get; set; }

    /// <summary>"m" for medium, "h" for hard; anything else is easy.</summary>
    public static string mode { get; set; } = "";

    /// <summary>The stars that win the level's key.</summary>
    public static int RequiredStarsForMedal { get; set; }

    /// <summary>The recommended upgrade count.</summary>
    public static int UC { get; set; }

    // Written by the level generator.
    public static int likes { get; set; }
    public static int dishes { get; set; }
    public static int time { get; set; }
    public static int customerCount { get; set; }
    public static int[] StarsScore { get; set; } = new int[3];
    public static string MainTarget { get; set; } = "";
    public static List<string> customersOrder { get; set; } = [];
    public static List<string> outOfCustomersOrder { get; set; } = [];

    /// <summary>The levels that were played without winning their key.</summary>
    public static List<int> MissingMedalLevels { get; set; } = [];

    /// <summary>Reads a level's target text: the replay text once it is won. What the text leaves out carries over.</summary>
    public static bool InitTarget(int resNumber, int levelnumber)
    {
        var data = LevelDataOf(resNumber);
        bool isWon = LevelState.Of(resNumber, levelnumber, LevelState.Open) > LevelState.Open;
        ReadTarget((isWon ? data.plistTargets2 : data.plistTargets)[levelnumber]);
        return true;
    }

    public static void ReadTarget(string text)
    {
        var level = LevelTargetText.Parse(text) ?? throw new FormatException($"\"{text}\" is no level target text.");

        TargetType = [.. level.Targets];
        coins = level.Coins ?? coins;
        timeExtend = level.ExtraSeconds ?? timeExtend;
        mode = level.Mode ?? mode;
        RequiredStarsForMedal = level.StarsForKey ?? RequiredStarsForMedal;
        UC = level.Upgrades ?? 0;
    }
}
