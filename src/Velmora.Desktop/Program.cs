using Microsoft.Extensions.Logging;
using Velmora.Desktop;
using Velmora.Engine.Storage;
using Velmora.Game;
using Velmora.Game.Core;

if (GlProbe.IsAsked)
    return GlProbe.Answer();
if (MessageCopy.IsAsked)
    return MessageCopy.Answer();

using var logging = LoggerFactory.Create(log => log.AddSimpleConsole(console => console.SingleLine = true));
var logger = logging.CreateLogger("Velmora");
var settings = GameSettings.FromEnvironment();

// From the first moment, so that a quit also ends a message that waits for the player.
using var quitSignals = new QuitSignals();
var platform = new DesktopPlatform(() => quitSignals.WasRaised);

try
{
    using var window = GameWindow.Open(VelmoraGame.Title, "brand/icon", settings.Renderer, logger);
    var options = new RuntimeOptions
    {
        DataFolder = settings.DataFolder,
        Platform = platform,
        Clock = TimeProvider.System,
        Seed = Random.Shared.Next(),
        Logger = logger,
        ScreenSize = window.PixelSize,
        PreloadArt = true,
    };
    using var runtime = VelmoraGame.Launch(options, settings);
    using var speakers = Speakers.TryOpen(runtime.Mixer, logger);
    window.Show(runtime.Renderer);
    new GameLoop(runtime, window, hasSound: speakers is not null).Run(quitSignals);
    return 0;
}
catch (NoDisplayException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
catch (SaveException failure)
{
    // Nothing is open any more, so the process need not linger when nobody is there to close the message.
    using var patience = new Timer(_ => Environment.Exit(1), null, TimeSpan.FromSeconds(6), Timeout.InfiniteTimeSpan);
    platform.ShowMessage(failure.Message);
    return 1;
}
