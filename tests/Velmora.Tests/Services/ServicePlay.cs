/*
 * Holds the shared steps and readings of the service tests. AtMenu launches a game with a prepared
 * save and waits until Play can be tapped; WatchVideo then sits through an ad, and Gems, Coins and
 * Events read the outcome from the current save and analytics file. The plist helpers nest one
 * served document inside another to build remote settings.
 */
using System.Text.Json.Nodes;
using Velmora.Engine.Storage;
using Velmora.Game.Services;

namespace Velmora.Tests.Services;

public static class ServicePlay
{
    public static int Gems => Saved.GetInt(SharedPreferences.diamondsCount);
    public static int Coins => Saved.GetInt(SharedPreferences.coinsCount);

    /// <summary>The lines of the analytics file, each as its event's name and payload.</summary>
    public static List<string> Events =>
        [
            .. (App.Files.ReadText(AnalyticsFile.FileName) ?? "")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Select(line => $"{line["event"]} {line["payload"]?.ToJsonString()}".Trim()),
        ];

    public static TestGame AtMenu(
        Action<KeyValueStore>? save = null,
        OutsideServices? services = null,
        GameSettings? settings = null
    )
    {
        // The caller's save step is added last, so it runs after the defaults and can override
        // them; a null one adds nothing to the combined delegate.
        var game = TestGame.Launch(
            Saves.WithLevelsWon(3) + Saves.MapTaught + Saves.With(SharedPreferences.c1, 1) + save,
            new() { Services = services, Settings = settings ?? new() }
        );
        game.Until(() => game.CanTap("Play"));
        return game;
    }

    public static void WatchVideo(this TestGame game)
    {
        // Without this check a video that never appeared would pass, as the wait below ends at
        // once when no card is shown. The extra second is slack for the closing.
        Assert.True(game.Shows("HouseCard"));
        game.Until(() => !game.Shows("HouseCard"), HouseCard.Seconds + 1);
    }

    public static string Plist(string entries) => $"<plist><dict>{entries}</dict></plist>";

    public static string Entry(string key, string text) => $"<key>{key}</key><string>{text}</string>";

    /// <summary>Remote settings that switch every ad and the exclusive offer on.</summary>
    public static GameSettings EverythingOn(this LoopbackServer server) =>
        new()
        {
            IndexUrl = server.Serve(
                "index",
                Plist(Entry("174", server.Serve("settings", Plist(Entry("IsEOenabled", "YES")))))
            ),
        };
}
