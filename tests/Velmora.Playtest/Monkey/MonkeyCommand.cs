using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>
/// Lets a <see cref="Monkey"/> loose on one saved game after another. Each <see cref="Outing"/> depends only on the
/// seed and its own number, so <c>--outing</c> repeats a failure without what came before it.
/// </summary>
public static class MonkeyCommand
{
    public const string Usage = "monkey [--seed N] [--taps N] [--outing N] [--trace] [--pictures DIR]";

    private const int MostFailures = 20;

    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("seed", 1);
        int taps = arguments.Has("outing") ? 1 : arguments.Number("taps", 1_000_000);
        string pictures = arguments.Text("pictures", Path.Combine("artifacts", "monkey"));
        var tally = new MonkeyTally();
        var watch = Stopwatch.StartNew();

        for (int number = arguments.Number("outing", 0); tally.Taps < taps && tally.Failures < MostFailures; number++)
        {
            var diary = new Diary(arguments.Has("trace") ? Console.Out : null);
            using var outing = new Outing(seed, number, tally, diary);
            try
            {
                outing.Play();
            }
            catch (Exception failure)
            {
                tally.Failures++;
                string picture = Path.Combine(pictures, $"seed-{seed}-outing-{number}.png");
                Console.Error.WriteLine($"FAILED from \"{outing.Start.Name}\": {failure}\n{diary}");
                Console.Error.WriteLine($"Repeat with: monkey --seed {seed} --outing {number}. See {picture}\n");
                outing.Game.SavePicture(picture);
            }
        }
        Console.WriteLine($"monkey: seed {seed}, {tally}, in {watch.Elapsed.TotalSeconds:0} s");
        return tally.Failures == 0 ? 0 : 1;
    }
}
