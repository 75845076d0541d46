/*
 * Each member returns an action that touches a store only when it is invoked, so saves can be
 * composed first and applied later. The With overloads do the writing, one key each, and CopyOf
 * picks among them by the type of each stored value.
 */
using Velmora.Engine.Storage;

namespace Velmora.Playtest;

/// <summary>Saved games to start from. They combine with <c>+</c>.</summary>
public static partial class Saves
{
    public static Action<KeyValueStore> PrivacyAccepted => With(SharedPreferences.PolicyPopupApear, false);

    public static Action<KeyValueStore> With(string key, int value) => store => store.SetInt(key, value);

    public static Action<KeyValueStore> With(string key, float value) => store => store.SetFloat(key, value);

    public static Action<KeyValueStore> With(string key, string value) => store => store.SetString(key, value);

    /// <summary>
    /// Flags are stored as text, so this goes through the string overload.
    /// </summary>
    public static Action<KeyValueStore> With(string key, bool value) => With(key, Saved.FlagText(value));

    /// <summary>Another game's saved state, less some keys.</summary>
    public static Action<KeyValueStore> CopyOf(KeyValueStore original, IEnumerable<string> without) =>
        store =>
        {
            foreach (var (key, value) in original.Entries.ExceptBy(without, entry => entry.Key))
            {
                // The stored type is kept; a value that is neither int nor float must be a string,
                // or the cast throws.
                var write = value switch
                {
                    int number => With(key, number),
                    float real => With(key, real),
                    _ => With(key, (string)value),
                };
                write(store);
            }
        };
}
