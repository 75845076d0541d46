using Velmora.Engine.Storage;

namespace Velmora.Playtest;

/// <summary>Saved games to start from. They combine with <c>+</c>.</summary>
public static partial class Saves
{
    public static Action<KeyValueStore> PrivacyAccepted => With(SharedPreferences.PolicyPopupApear, false);

    public static Action<KeyValueStore> With(string key, int value) => store => store.SetInt(key, value);

    public static Action<KeyValueStore> With(string key, float value) => store => store.SetFloat(key, value);

    public static Action<KeyValueStore> With(string key, string value) => store => store.SetString(key, value);

    public static Action<KeyValueStore> With(string key, bool value) => With(key, Saved.FlagText(value));
}
