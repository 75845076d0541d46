using Microsoft.Data.Sqlite;
using Velmora.Engine.Storage;
using static Velmora.Game.Core.SharedPreferences;
using static Velmora.Playtest.Saves;

namespace Velmora.Playtest;

/// <summary>What an editor of save files leaves behind: values out of their domain, of the wrong kind, or unreadable.</summary>
public static class Tampering
{
    private const int MostChanges = 4;

    private static readonly int[] AbsurdNumbers = [int.MinValue, -1000, -3, -1, 77, 9999, int.MaxValue];

    private static readonly string[] AbsurdDates =
    [
        "9999-12-31 23:59:59",
        "0001-01-01 00:00:00",
        "2027-02-30 10:00:00",
        "yesterday",
        "",
    ];

    private static readonly string[] Balances = [coinsCount, diamondsCount, Lifes, Keys, .. BoosterCount];

    private static readonly string[] Counters =
    [
        latestUnlockedRestaurant,
        HighestLevelUnlocked,
        GameOverCounter,
        RateCounter,
        AdsCounter,
        CurrentCustomAd,
        SOcountdown,
        AC_LevelsWon,
        DailyRewardCounter,
    ];

    private static readonly string[] Dates =
    [
        DateOfExit,
        DateForNextReward,
        DateForClaimReward,
        C_CurrrentEndDate,
        CurrentPlayDayDate,
        NextPlayDayDate,
    ];

    /// <summary>One to four changes at random, applied after the save that they spoil.</summary>
    /// <param name="changes">What was changed, for the diary.</param>
    public static Action<KeyValueStore> Any(Random random, out string changes)
    {
        var save = (Action<KeyValueStore>)(_ => { });
        var told = new List<string>();
        for (int left = random.Next(1, MostChanges + 1); left > 0; left--)
        {
            var (key, value, write) = random.Next(6) switch
            {
                0 or 1 => Number(random.Pick(Balances), random),
                2 => Number(random.Pick(Counters), random),
                3 => Number(LevelStateOf(random), random),
                4 => Text(random.Pick(Dates), random.Pick(AbsurdDates)),
                _ => WrongKind(random),
            };
            save += write;
            told.Add($"{key} = {value}");
        }
        changes = string.Join(", ", told);
        return save;
    }

    /// <summary>
    /// What befalls the files: the save deleted beside its copy, as by the player or a sync tool, or a column added
    /// to its table, as by a later version.
    /// </summary>
    public static (string Change, Action<string> Befall) Files(Random random) =>
        random.Next(2) == 0
            ? ("the save deleted beside its copy", DeleteBesideCopy)
            : ("a column more in the save", AddColumn);

    private static void DeleteBesideCopy(string folder)
    {
        // A launch renews the copy from what the save holds.
        SaveFile.Open(folder, TimeProvider.System).Dispose();
        File.Delete(Path.Combine(folder, SaveFile.FileName));
    }

    private static void AddColumn(string folder)
    {
        string path = Path.Combine(folder, SaveFile.FileName);
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "ALTER TABLE entries ADD COLUMN note TEXT DEFAULT 'from a later version'";
        command.ExecuteNonQuery();
    }

    private static (string, string, Action<KeyValueStore>) Number(string key, Random random)
    {
        int value = random.Pick(AbsurdNumbers);
        return (key, $"{value}", With(key, value));
    }

    private static (string, string, Action<KeyValueStore>) Text(string key, string value) =>
        (key, $"\"{value}\"", With(key, value));

    /// <summary>A text where a number belongs, a real where an integer does, a number where a date does.</summary>
    private static (string, string, Action<KeyValueStore>) WrongKind(Random random) =>
        random.Next(3) switch
        {
            0 => Text(random.Pick(Balances), "lots"),
            1 => (Lifes, "2.5", With(Lifes, 2.5f)),
            _ => DateAsNumber(random.Pick(Dates)),
        };

    private static (string, string, Action<KeyValueStore>) DateAsNumber(string key) =>
        (key, "20270301", With(key, 20270301));

    /// <summary>The state or stars of a level, which is locked, open or won with 1 to 3 stars.</summary>
    private static string LevelStateOf(Random random)
    {
        var restaurant = random.Pick(Restaurants.InUnlockOrder);
        return LevelState.Key(restaurant.Number, random.Next(restaurant.LevelCount));
    }
}
