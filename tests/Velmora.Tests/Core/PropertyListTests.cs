namespace Velmora.Tests.Core;

public sealed class PropertyListTests
{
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

    [Fact]
    public void TheGeneralReaderKeepsOrderAndTypes()
    {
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
        var file = new Uri(Assets.PathOf("fonts/Fredoka-OFL.txt"));
        string text =
            $"""<!DOCTYPE plist [<!ENTITY secret SYSTEM "{file}">]><plist><dict><key>a</key>{value}</dict></plist>""";

        Assert.Equal("Unsupported", Assert.Throws<ArgumentException>(() => new PlistReader(text)).Message);
    }
}
