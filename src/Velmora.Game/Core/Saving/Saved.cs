using System.Globalization;
using System.Numerics;

namespace Velmora.Game.Core;

/// <summary>
/// The saved state in the game's encodings. The keys are in <see cref="SharedPreferences"/>. A number or a date is read
/// within its key's domain (<see cref="SavedDomains"/>), so that a damaged or edited save can neither stop the game
/// nor charge the player wrongly.
/// </summary>
public static class Saved
{
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The keys whose value lay outside their domain in this run, so that each is told once.</summary>
    private static readonly List<string> reported = [];

    public static int GetInt(string key, int fallback = 0) => Read(key, fallback, SavedDomains.OfInt(key));

    public static void SetInt(string key, int value) => App.Store.SetInt(key, value);

    /// <summary>Changes a counter and returns its new value.</summary>
    public static int Add(string key, int amount = 1)
    {
        SetInt(key, int.CreateSaturating((long)GetInt(key) + amount));
        return GetInt(key);
    }

    /// <summary>Takes an amount from a stock, unless the stock does not cover it. A stock below 0 counts as 0.</summary>
    public static bool TrySpend(string key, int amount)
    {
        if (GetInt(key) < amount)
            return false;
        Add(key, -amount);
        return true;
    }

    public static float GetFloat(string key, float fallback = 0) => Read(key, fallback, SavedDomains.OfFloat(key));

    public static void SetFloat(string key, float value) => App.Store.SetFloat(key, value);

    public static string GetText(string key, string fallback = "") => App.Store.GetString(key, fallback);

    public static void SetText(string key, string value) => App.Store.SetString(key, value);

    /// <summary>A flag is the text "true" or "false". An absent one is neither, and reads as the fallback.</summary>
    public static bool GetFlag(string key, bool fallback = false) =>
        GetText(key) switch
        {
            "true" => true,
            "false" => false,
            _ => fallback,
        };

    public static void SetFlag(string key, bool value) => SetText(key, FlagText(value));

    public static string FlagText(bool value) => value ? "true" : "false";

    /// <summary>Whether a flag copied from the remote settings is "YES".</summary>
    public static bool IsYes(string key) => GetText(key) == "YES";

    /// <summary>
    /// A date that is absent or unreadable reads as <see cref="DateTime.MinValue"/>, and so does one further ahead
    /// than the game ever dates anything.
    /// </summary>
    public static DateTime GetDate(string key)
    {
        if (!DateTime.TryParse(GetText(key), CultureInfo.InvariantCulture, out var date))
            return DateTime.MinValue;
        if (date - App.Now <= SavedDomains.MostAhead)
            return date;
        Report(key, DateText(date), "no date");
        return DateTime.MinValue;
    }

    public static void SetDate(string key, DateTime value) => SetText(key, DateText(value));

    public static string DateText(DateTime value) => value.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Commits at the end of this step rather than within the next half second.</summary>
    public static void Flush() => App.Store.Save();

    /// <summary>Commits at the end of this step and then renews the copy of the save, which a damaged file falls back on.</summary>
    public static void FlushAndBackUp() => App.Store.SaveAndBackUp();

    private static T Read<T>(string key, T fallback, SavedDomain<T> domain)
        where T : INumber<T>
    {
        if (App.Store.Entries.GetValueOrDefault(key) is not T value)
            return fallback;
        if (domain.Holds(value))
            return value;
        T sound = domain.Nearest(value, fallback);
        Report(key, value, sound);
        return sound;
    }

    private static void Report(string key, object value, object reading)
    {
        if (reported.Contains(key))
            return;
        reported.Add(key);
        App.Log.Warning($"The saved {key} holds {value}, which it cannot; it reads as {reading}.");
    }
}
