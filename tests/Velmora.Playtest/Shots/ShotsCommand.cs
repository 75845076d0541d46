using System.Globalization;

namespace Velmora.Playtest.Shots;

/// <summary>Writes one PNG for every screen and popup.</summary>
public static class ShotsCommand
{
    public const string Usage = "shots DIR [--size 1334x750] [--only SET]";

    public static int Run(Arguments arguments)
    {
        string folder = arguments.Positional(0);
        float[] size =
        [
            .. arguments
                .Text("size", "1334x750")
                .Split('x')
                .Select(side => float.Parse(side, CultureInfo.InvariantCulture)),
        ];
        var album = new Album(folder, new Vector2(size));
        var sets = typeof(IShotSet)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IShotSet)))
            .Where(type => type.Name.Contains(arguments.Text("only", ""), StringComparison.OrdinalIgnoreCase));

        int failed = 0;
        foreach (var set in sets)
        {
            try
            {
                ((IShotSet)Activator.CreateInstance(set)!).Take(album);
            }
            catch (PlaytestException failure)
            {
                failed++;
                Console.Error.WriteLine($"{set.Name}: {failure}");
            }
        }
        Console.WriteLine($"shots: {album.Count} pictures in {folder}, {failed} sets failed");
        return failed == 0 && album.Count > 0 ? 0 : 1;
    }
}
