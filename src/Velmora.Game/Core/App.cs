using Velmora.Engine.Net;
using Velmora.Engine.Storage;
using Velmora.Game.Services;

namespace Velmora.Game.Core;

/// <summary>The running game's way to the outside: everything here was passed in at launch.</summary>
public static class App
{
    public static Runtime Runtime { get; private set; } = null!;
    public static GameSettings Settings { get; private set; } = null!;
    public static OutsideServices Services { get; private set; } = null!;

    /// <summary>The store behind <see cref="Saved"/>.</summary>
    public static KeyValueStore Store { get; internal set; } = null!;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Runtime.Clock.GetLocalNow().DateTime;
    public static Random Random => Runtime.Random;
    public static Random CosmeticRandom => Runtime.CosmeticRandom;
    public static SceneManager Scenes => Runtime.Scenes;
    public static DataFolder Files => Runtime.Files;
    public static Web Web => Runtime.Web;
    public static Log Log => Runtime.Log;

    /// <summary>Opens an http or https address in the browser. Anything else opens nothing and gives false.</summary>
    public static bool OpenLink(string? link)
    {
        if (!Web.TryParseAddress(link, out var address))
            return false;
        Runtime.Platform.OpenLink(address);
        return true;
    }

    internal static void Begin(Runtime runtime, GameSettings settings, OutsideServices services)
    {
        (Runtime, Settings, Services, Store) = (runtime, settings, services, runtime.Store);
        runtime.Input.Refusal = face => Refusal.Show(face);
    }
}
