using Microsoft.Extensions.Logging.Abstractions;

namespace Velmora.Playtest;

/// <summary>
/// Something for the crash test to kill: a bare engine that moves one coin between two keys in every step, as fast as
/// it can, and prints the count after each.
/// </summary>
public static class LedgerCommand
{
    public const string Usage = "ledger DIR";
    public const string Paid = "paid";
    public const string Received = "received";

    private const int MostSteps = 5_000_000;

    public static int Run(Arguments arguments)
    {
        using var runtime = new Runtime(
            new RuntimeOptions
            {
                DataFolder = arguments.Positional(0),
                Platform = new RecordingPlatform(),
                Clock = TimeProvider.System,
                Seed = 0,
                Logger = NullLogger.Instance,
            }
        );
        runtime.Scenes.Root.Attach(new Ledger());
        for (int step = 0; step < MostSteps; step++)
        {
            runtime.Step();
            Console.WriteLine(runtime.Store.GetInt(Received));
        }
        return 0;
    }

    private sealed class Ledger : Component
    {
        protected override void OnUpdate()
        {
            var store = Runtime.Store;
            store.SetInt(Paid, store.GetInt(Paid) + 1);
            if (Runtime.Random.Next(40) == 0)
                store.Save();
            store.SetInt(Received, store.GetInt(Received) + 1);
        }
    }
}
