/*
 * Checks the two property list readers with ordinary lists, lists at their limits and lists past
 * them. PlistDataBinary.ManipulateXMLString returns a flat dictionary of texts, or null when it
 * gives up, while the PlistReader constructor builds typed, nested values or throws. Hostile turns
 * the case names of OverALimit into documents, so the wording of a name decides what is built.
 * Plist and Entries supply the markup around the values.
 */
using System.Diagnostics;

namespace Velmora.Tests.Core;

public sealed class PropertyListTests
{
    /// <summary>Lists that would freeze or overflow a reader without limits, each under the web's cap.</summary>
    public static TheoryData<string> OverALimit =>
        [
            "markup 200000 deep in a string",
            "markup 100000 deep in a string",
            "markup 100000 deep in a key",
            "arrays 50000 deep",
            "dictionaries 40000 deep",
            "one element past the limit",
            "one character past the limit",
        ];

    /// <summary>A list from outside that goes over a limit of the reader.</summary>
    public static string Hostile(string name)
    {
        // The depth is the first word that starts with a digit, so "arrays 50000 deep" gives
        // 50000; a name without a number gives 0, and its branch does not use it.
        int depth = int.Parse(name.Split(' ').FirstOrDefault(word => char.IsAsciiDigit(word[0])) ?? "0");
        string Nest(string open, string close) =>
            string.Concat(Enumerable.Repeat(open, depth)) + string.Concat(Enumerable.Repeat(close, depth));
        // The guarded "markup" arm must stay ahead of the plain one, or the key case would nest
        // its markup in the string instead. For "element", an even MostElements gives that many
        // keys and strings, and the plist and dict elements go past the limit. In the last arm the
        // text alone fills the character limit, so the tags around it exceed it.
        return name.Split(' ')[0] switch
        {
            "markup" when name.EndsWith("key", StringComparison.Ordinal) => Plist(
                $"<key>{Nest("<a>", "</a>")}</key><string>x</string>"
            ),
            "markup" => Plist($"<key>a</key><string>{Nest("<a>", "</a>")}</string>"),
            "arrays" => Plist($"<key>a</key>{Nest("<array>", "</array>")}"),
            "dictionaries" => Plist($"<key>a</key>{Nest("<dict><key>a</key>", "</dict>")}"),
            "one" when name.Contains("element") => Plist(Entries(PlistElement.MostElements / 2)),
            _ => Plist($"<key>a</key><string>{new string('x', PlistElement.MostCharacters)}</string>"),
        };
    }

    /// <summary>
    /// Blanks around keys and texts are trimmed and a second value after a key is ignored, but a
    /// value such as true, or a repeated key, makes the whole result null.
    /// </summary>
    [Theory]
    [InlineData("<key> a </key>\n<string> x </string>\n<key>b</key><integer>7</integer>", "a=x b=7")]
    [InlineData("<key>a</key><string></string>", "a=")]
    [InlineData("<key>a</key><string>x</string><string>spare</string>", "a=x")]
    [InlineData("<key>a</key><true/><key>b</key><string>x</string>", null)]
    [InlineData("<key>a</key><string>x</string><key>a</key><string>y</string>", null)]
    public void TheFlatParserPairsKeysAndValuesOrGivesUp(string entries, string? expected)
    {
        var parsed = PlistDataBinary.ManipulateXMLString($"<plist><dict>{entries}\n</dict></plist>");

        Assert.Equal(expected, parsed is null ? null : string.Join(' ', parsed.Select(e => $"{e.Key}={e.Value}")));
    }

    [Theory]
    [MemberData(nameof(OverALimit))]
    public void BothReadersRefuseAListOverALimitWithinASecond(string hostile)
    {
        string text = Hostile(hostile);
        // Started after the text is built, so the second covers the two readers and not the making
        // of the input.
        var reading = Stopwatch.StartNew();

        Assert.Equal("Unsupported", Assert.Throws<ArgumentException>(() => new PlistReader(text)).Message);
        Assert.Null(PlistDataBinary.ManipulateXMLString(text));
        Assert.InRange(reading.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void AListJustWithinTheLimitsIsRead()
    {
        // Two elements are set aside for plist and dict, and each entry costs two more, its key
        // and its string.
        int entries = (PlistElement.MostElements - 2) / 2;
        Assert.Equal(entries, PlistDataBinary.ManipulateXMLString(Plist(Entries(entries)))!.Count);

        // The length of the empty wrapper is subtracted, so the whole document, tags included, is
        // exactly MostCharacters long.
        string text = new('x', PlistElement.MostCharacters - Plist("<key>a</key><string></string>").Length);
        Assert.Equal(text, new PlistReader(Plist($"<key>a</key><string>{text}</string>"))["a"]);
    }

    [Fact]
    public void TheGeneralReaderKeepsOrderAndTypes()
    {
        // The list is read although the host of its document type cannot be reached, so reading
        // does not depend on fetching it.
        var list = new PlistReader(
            """
            <!DOCTYPE plist SYSTEM "http://unreachable.invalid/list.dtd">
            <plist><dict>
              <key>z</key><real>1.5</real>
              <key>a</key><dict><key>items</key><array><integer>2</integer><true/><string>x</string></array></dict>
            </dict></plist>
            """
        );

        Assert.Equal(["z", "a"], list.Keys);
        Assert.Equal(1.5f, list["z"]);
        Assert.Equal([2, true, "x"], (List<object>)((PlistReader)list["a"])["items"]);
    }

    [Theory]
    [InlineData("<date>2027-01-01</date>")]
    [InlineData("<integer>many</integer>")]
    [InlineData("<string>&secret;</string>")]
    [InlineData("")]
    public void TheGeneralReaderRefusesOtherValuesAndResolvesNoEntity(string value)
    {
        // The entity points to a file of the assets: were it resolved, the value would be plain
        // text and the constructor would have no reason to throw.
        var file = new Uri(Assets.PathOf("fonts/Fredoka-OFL.txt"));
        string text =
            $"""<!DOCTYPE plist [<!ENTITY secret SYSTEM "{file}">]><plist><dict><key>a</key>{value}</dict></plist>""";

        Assert.Equal("Unsupported", Assert.Throws<ArgumentException>(() => new PlistReader(text)).Message);
    }

    private static string Plist(string entries) => $"<plist><dict>{entries}</dict></plist>";

    /// <summary>
    /// The number in each key keeps the keys distinct, since the flat parser gives up on a repeated
    /// one.
    /// </summary>
    private static string Entries(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"<key>k{i}</key><string>{i}</string>"));
}
