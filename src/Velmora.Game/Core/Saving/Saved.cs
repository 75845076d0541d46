using System.Globalization;

namespace Velmora.Game.Core;

/// <summary>The saved state in the game's encodings. The keys are in <see cref="SharedPreferences"/>.</summary>
public static class Saved
{
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    public static int GetInt(string key, int fallback = 0) => App.Store.GetInt(key, fallback);

    public static void SetInt(string key, int value) => App.Store.SetInt(key, value);

    /// <summary>Changes a counter and returns its new value.</summary>
    public static int Add(string key, int amount = 1)
    {
        SetInt(key, int.CreateSaturating((long)GetInt(key) + amount));
        return GetInt(key);
    }

    /// <summary>Takes an amount from a stock, unless the stock does not cover it.</summary>
    public static bool TrySpend(string key, int amount)
    {
        if (GetInt(key) < amount)
            return false;
        Add(key, -amount);
        return true;
    }

    public static float GetFloat(string key, float fallback = 0) => App.Store.GetFloat(key, fallback);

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

    /// <summary>A date that is absent or unreadable reads as <see cref="DateTime.MinValue"/>.</summary>
    public static DateTime GetDate(string key) =>
        DateTime.TryParse(GetText(key), CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;

    public static void SetDate(string key, DateTime value) => SetText(key, DateText(value));

    public static string DateText(DateTime value) => value.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Commits at the end of this step rather than within the next half second.</summary>
    public static void Flush() => App.Store.Save();

    /// <summary>Commits at the end of this step and then renews the copy of the save, which a damaged file falls back on.</summary>
    public static void FlushAndBackUp() => App.Store.SaveAndBackUp();
}
