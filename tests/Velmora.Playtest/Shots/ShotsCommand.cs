/*
 * Runs the shot sets from the command line and turns the outcome into an exit code. Run finds the
 * sets by reflection, and for each window size makes an album and lets Take create and play every
 * set into it. The album gathers the count and the flat edges that decide, along with failed sets,
 * whether the run passes.
 */
using System.Globalization;

namespace Velmora.Playtest.Shots;

/// <summary>Writes one PNG for every screen and popup, in one window size or several, and checks their edges.</summary>
public static class ShotsCommand
{
    public const string Usage = "shots DIR [--size 1334x750[,1024x768...]] [--only SET]";

    public static int Run(Arguments arguments)
    {
        string folder = arguments.Positional(0);
        string[] sizes = arguments.Text("size", "1334x750").Split(',');
        // A new set is found without being registered, as long as it has a constructor without
        // parameters. The filter matches part of a name: "map" picks both MapShots and
        // MapTutorialShots, and the empty default picks all.
        var sets = typeof(IShotSet)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IShotSet)))
            .Where(type => type.Name.Contains(arguments.Text("only", ""), StringComparison.OrdinalIgnoreCase))
            .ToList();

        bool passed = true;
        foreach (string size in sizes)
        {
            // Several sizes go into a folder each, named by the size.
            var album = new Album(sizes.Length > 1 ? Path.Combine(folder, size) : folder, ParseSize(size));
            // Counting is what runs the sets; one that fails does not stop those after it.
            int failed = sets.Count(set => !Take(set, album));
            foreach (string picture in album.FlatEdged)
                Console.Error.WriteLine($"{size}: {picture} has one flat colour along its edge");
            Console.WriteLine(
                $"shots: {album.Count} pictures at {size} in {folder}, {failed} sets failed, "
                    + $"{album.FlatEdged.Count} with a flat edge"
            );
            // An album without pictures fails too, so a mistyped --only does not pass.
            passed &= failed == 0 && album.Count > 0 && album.FlatEdged.Count == 0;
        }
        return passed ? 0 : 1;
    }

    private static Vector2 ParseSize(string size)
    {
        float[] sides = [.. size.Split('x').Select(side => float.Parse(side, CultureInfo.InvariantCulture))];
        return new Vector2(sides);
    }

    private static bool Take(Type set, Album album)
    {
        try
        {
            ((IShotSet)Activator.CreateInstance(set)!).Take(album);
            return true;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"{set.Name}: {failure}");
            return false;
        }
    }
}
