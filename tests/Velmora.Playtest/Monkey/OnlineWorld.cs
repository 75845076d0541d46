/*
 * Makes the web that a launch sees, as a dictionary from address to canned page, and the launch
 * options that point the game at it. Pages builds a sound world: the index leads to the settings
 * and the level data, and the promotions lead to the games and their picture. Hostile builds the
 * same world, then lets one or more spoilers change the dictionary in place before Around puts it
 * into the options. Chance comes only from the Random passed in, so the order of draws is part of
 * what makes an outing repeatable.
 */
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Velmora.Engine.Net;

namespace Velmora.Playtest;

/// <summary>
/// Servers that switch on every ad, offer and promotion, make them come often, and send new level data. A hostile
/// world spoils them as a bad network, a broken server or a forged file would.
/// </summary>
public static partial class OnlineWorld
{
    private const string Site = "http://velmora.test/";
    private const string Index = Site + "index";
    private const string Settings = Site + "settings";
    private const string Promotions = Site + "promotions";
    private const string Games = Site + "games";
    private const string Picture = Site + "picture";

    /// <summary>
    /// Pasted as text over numbers in level data. The first two are the limits of a 32-bit integer,
    /// so they still parse as one, but arithmetic on them can overflow.
    /// </summary>
    private static readonly string[] AbsurdNumbers = ["-2147483648", "2147483647", "-1", "99999999"];

    /// <summary>The remote counters: how often to ask for a rating, to offer, to show an ad.</summary>
    private static readonly string[] Counters = ["rateCounter", "SOcounter", "AdsPopUpCounter"];

    /// <summary>
    /// Unlike the numbers above, these include zero and a word that does not parse at all.
    /// </summary>
    private static readonly string[] AbsurdCounters = ["0", "-1", "-2147483648", "2147483647", "often"];

    /// <summary>
    /// Spoilers run in this order, each on what the ones before it left. Forging, for instance,
    /// writes the settings afresh and so discards an earlier change to them. Adding an entry also
    /// alters the odds in Hostile, which depend on the length.
    /// </summary>
    private static readonly Hostility[] Hostilities =
    [
        new("slow", SlowDown),
        new("huge", Bloat),
        new("malformed", Break),
        new("absurd", Forge),
        new("redirecting", Redirect),
        new("nested", Nest),
    ];

    /// <summary>
    /// Drawn once, at first use, and the same array then serves every world, so spoilers must build
    /// new arrays and not write into a page's body.
    /// </summary>
    private static readonly Lazy<byte[]> PictureBytes = new(Rasterise);

    /// <summary>One past what the game accepts, so that only a whole read notices.</summary>
    private static readonly Lazy<byte[]> OverLimit = new(() =>
        Encoding.ASCII.GetBytes(new string('<', Web.MostBytes + 1))
    );

    /// <summary>A flat list just within the elements that the game reads.</summary>
    private static readonly Lazy<byte[]> LongList = new(() =>
        Plist([.. Enumerable.Range(0, (PlistElement.MostElements - 2) / 2).Select(i => Entry($"entry{i}", $"{i}"))])
    );

    /// <summary>Markup 200,000 deep in one text, 1.4 MB: it froze a reader without limits for minutes, then overflowed.</summary>
    public static readonly Lazy<byte[]> NestedList = new(() =>
        Plist(
            "<key>174</key><string>",
            string.Concat(Enumerable.Repeat("<a>", 200_000)),
            string.Concat(Enumerable.Repeat("</a>", 200_000)),
            "</string>"
        )
    );

    public static LaunchOptions Around(LaunchOptions options) => Around(options, Pages());

    /// <summary>The same world with one or two things wrong with it, at random.</summary>
    /// <param name="hostilities">What is wrong, for the diary.</param>
    public static LaunchOptions Hostile(LaunchOptions options, Random random, out string hostilities)
    {
        // A fresh dictionary for each call keeps the damage out of later worlds.
        var pages = Pages();
        // Each of the six has one chance in six, so about one time in three none is hit and the
        // fallback serves. The fallback is drawn here at once, needed or not, while the filter
        // draws only as the loop below advances, in between the draws of the spoilers. Enumerating
        // this twice would therefore choose anew.
        var chosen = Hostilities
            .Where(_ => random.Next(Hostilities.Length) < 1)
            .DefaultIfEmpty(random.Pick(Hostilities));
        var names = new List<string>();
        foreach (var hostility in chosen)
        {
            hostility.Spoil(pages, random);
            names.Add(hostility.Name);
        }
        hostilities = string.Join(", ", names);
        return Around(options, pages);
    }

    /// <summary>
    /// Only the index and promotion addresses have a page of their own; the other five addresses
    /// have none in the dictionary.
    /// </summary>
    private static LaunchOptions Around(LaunchOptions options, Dictionary<string, CannedPage> pages) =>
        options with
        {
            Web = pages,
            Settings = new GameSettings
            {
                IndexUrl = Index,
                PromotionUrl = Promotions,
                FeedbackUrl = Site + "feedback",
                StorePageUrl = Site + "store",
                OtherGameUrl = Site + "game",
                PrivacyUrl = Site + "privacy",
                TermsUrl = Site + "terms",
            },
        };

    private static Dictionary<string, CannedPage> Pages()
    {
        var pages = new Dictionary<string, CannedPage>
        {
            [Index] = Page(
                Plist([
                    Entry("174", Settings),
                    .. Restaurants.InUnlockOrder.Select(restaurant =>
                        Entry($"{PlistQZRControler.FirstLevelDataEntry + restaurant.Number}", LevelsOf(restaurant))
                    ),
                ])
            ),
            [Settings] = Page(SettingsFile()),
            [Promotions] = Page(Plist(Entry("0", Games))),
            [Games] = Page(
                Plist(
                    "<key>AllowCustomAd</key><true/>",
                    "<key>game</key><dict><key>AdVersion</key><real>1</real>",
                    Entry("AdSSLink", Picture),
                    Entry("AdAppLink", Site + "game"),
                    "</dict>"
                )
            ),
            [Picture] = Page(PictureBytes.Value),
        };
        // LevelsOf names both the entry in the index and the page stored here, which keeps the two
        // in step.
        foreach (var restaurant in Restaurants.InUnlockOrder)
            pages[LevelsOf(restaurant)] = Page(Encoding.UTF8.GetBytes(PlistDataBinary.DefaultDataFile(restaurant)));
        return pages;
    }

    /// <summary>Every restaurant's level data has a version that no launch has seen, so that all of it is fetched.</summary>
    private static byte[] SettingsFile(params string[] counters) =>
        Plist([
            Entry("IsEOenabled", "YES"),
            Entry("IsStoryEnabled", "YES"),
            .. Counters.Zip(counters.Length > 0 ? counters : ["3", "2", "2"], Entry),
            .. Restaurants.InUnlockOrder.Select(restaurant =>
                Entry(PlistQZRControler.VersionEntries[restaurant.Number], "v2.0")
            ),
        ]);

    private static string LevelsOf(Restaurant restaurant) => $"{Site}levels-{restaurant.Number}";

    /// <summary>Some servers keep the game waiting until it gives up on them.</summary>
    private static void SlowDown(Dictionary<string, CannedPage> pages, Random random)
    {
        // Only the waiting is added; the body and the rest of the page stay.
        foreach (string address in Some(pages, random))
            pages[address] = pages[address] with { Hangs = true };
    }

    /// <summary>
    /// One body fails on its size alone, the other is as long a list as the game accepts. The long
    /// list allows for two elements, plist and dict, and two more for each entry: a limit of 10
    /// would give (10 - 2) / 2 = 4 entries.
    /// </summary>
    private static void Bloat(Dictionary<string, CannedPage> pages, Random random)
    {
        foreach (string address in Some(pages, random))
            pages[address] = Page(random.Next(2) == 0 ? OverLimit.Value : LongList.Value);
    }

    private static void Break(Dictionary<string, CannedPage> pages, Random random)
    {
        foreach (string address in Some(pages, random))
        {
            // This may already be the work of an earlier spoiler, such as an oversized body, which
            // can then be halved or doubled.
            byte[] body = pages[address].Body;
            // In order: cut in half, random bytes, empty, an error page with its status, a sign-in
            // page that claims success, the text as UTF-16 with its byte order mark, wrong types
            // and a key without a value, duplicate keys, and the whole body twice. Page starts
            // from a new record, so an earlier Hangs is not carried over.
            pages[address] = random.Next(9) switch
            {
                0 => Page(body[..(body.Length / 2)]),
                1 => Page([.. Enumerable.Range(0, 2048).Select(_ => (byte)random.Next(256))]),
                2 => Page([]),
                3 => Page("<html>Internal error</html>"u8.ToArray()) with
                {
                    Status = HttpStatusCode.InternalServerError,
                },
                4 => Page("<html><body>Sign in to use this network</body></html>"u8.ToArray()),
                5 => Page(
                    Encoding
                        .Unicode.GetPreamble()
                        .Concat(Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(body)))
                        .ToArray()
                ),
                6 => Page(Plist("<key>174</key><array><string>x</string></array>", "<key>176</key><key>177</key>")),
                7 => Page(Plist(Entry("174", Settings), Entry("174", Picture), Entry("0", Games), Entry("0", Index))),
                _ => Page(body.Concat(body).ToArray()),
            };
        }
    }

    private static void Nest(Dictionary<string, CannedPage> pages, Random random)
    {
        foreach (string address in Some(pages, random))
            pages[address] = Page(NestedList.Value);
    }

    /// <summary>Files that read well but hold values that no game could play.</summary>
    private static void Forge(Dictionary<string, CannedPage> pages, Random random)
    {
        // One value for each counter replaces the default three. The versions stay as in the sound
        // settings, so the game still has a reason to fetch the forged level data.
        pages[Settings] = Page(SettingsFile([.. Counters.Select(_ => random.Pick(AbsurdCounters))]));
        // Each restaurant has one chance in three; the fallback is drawn first, even when it is
        // not used.
        var forged = Restaurants
            .InUnlockOrder.Where(_ => random.Next(3) == 0)
            .DefaultIfEmpty(random.Pick(Restaurants.InUnlockOrder));
        foreach (var restaurant in forged)
        {
            // Starts from the game's own data and not from the page, so whatever an earlier
            // spoiler did to this address is lost.
            string text = PlistDataBinary.DefaultDataFile(restaurant);
            // One to three rounds, each on the result of the last, so the patterns must also match
            // numbers that are already negative.
            for (int times = random.Next(1, 4); times > 0; times--)
                text = Falsify(text, random);
            pages[LevelsOf(restaurant)] = Page(Encoding.UTF8.GetBytes(text));
        }
    }

    /// <summary>One field of one level, or of all of them, or one upgrade's price.</summary>
    private static string Falsify(string text, Random random)
    {
        string number = random.Pick(AbsurdNumbers);
        if (random.Next(4) == 0)
        {
            // The text must hold at least one price, since one match is picked by index.
            var costs = UpgradeCostPattern().Matches(text);
            var cost = costs[random.Next(costs.Count)];
            // Either both prices or only the second. With -1, the pair 190,660 becomes -1,-1 or
            // 190,-1.
            string value = random.Next(2) == 0 ? $"{number},{number}" : $"{cost.Groups[2].Value},{number}";
            // The 1 is the comma: for 190,660 this removes 3 + 1 + 3 characters. Nothing before
            // the index moves, so the insertion can use it again.
            return text.Remove(cost.Groups[2].Index, cost.Groups[2].Length + 1 + cost.Groups[3].Length)
                .Insert(cost.Groups[2].Index, value);
        }
        string field = random.Pick(["ET", "K", "UC", "T"]);
        // Only this field can also become zero, which is not among the absurd numbers.
        if (field == "K" && random.Next(3) == 0)
            number = "0";
        // The field must follow > or +, so T does not match inside ET. The separator is only
        // looked at, not matched, and so survives the replacement.
        var pattern = new Regex($@"(?<=[>+]){field}=-?\d+");
        var matches = pattern.Matches(text);
        // One time in three the field is changed wherever it occurs in the file; otherwise a
        // single occurrence is picked below.
        if (random.Next(3) == 0)
            return pattern.Replace(text, $"{field}={number}");
        var one = matches[random.Next(matches.Count)];
        return text.Remove(one.Index, one.Length).Insert(one.Index, $"{field}={number}");
    }

    /// <summary>Addresses that lead elsewhere: to the wrong file, round in a circle, or out of the web.</summary>
    private static void Redirect(Dictionary<string, CannedPage> pages, Random random)
    {
        // Holds every address, so a random target can be the page itself, or another redirect,
        // which makes chains and circles.
        var addresses = pages.Keys.ToArray();
        foreach (string address in Some(pages, random))
        {
            // The old body is dropped. The first three targets have one chance in five each, and a
            // random known address takes the other two.
            pages[address] = Page([]) with
            {
                Status = random.Next(2) == 0 ? HttpStatusCode.Found : HttpStatusCode.MovedPermanently,
                Location = random.Next(5) switch
                {
                    0 => address,
                    1 => "file:///secrets.txt",
                    2 => "../nowhere",
                    _ => random.Pick(addresses),
                },
            };
        }
    }

    /// <summary>Each page by one chance in two, and always one.</summary>
    private static IEnumerable<string> Some(Dictionary<string, CannedPage> pages, Random random)
    {
        // Sorted, so that the same draws fall on the same addresses whatever the order of the
        // dictionary.
        var addresses = pages.Keys.Order(StringComparer.Ordinal).ToArray();
        // The list is made at once: its draws all come before the caller's own, and the caller may
        // replace pages while it loops.
        var some = addresses.Where(_ => random.Next(2) == 0).ToList();
        return some.Count > 0 ? some : [random.Pick(addresses)];
    }

    /// <summary>
    /// Everything but the body takes its default, so wrapping a body anew also clears a status, a
    /// redirect or a wait.
    /// </summary>
    private static CannedPage Page(byte[] body) => new(body);

    /// <summary>
    /// Nothing is escaped, so a key or text with &lt; or &amp; in it would change the markup.
    /// </summary>
    private static string Entry(string key, string text) => $"<key>{key}</key><string>{text}</string>";

    /// <summary>
    /// Joins the pieces as they stand, which lets callers pass nested markup or deliberately broken
    /// entries.
    /// </summary>
    private static byte[] Plist(params string[] entries) =>
        Encoding.UTF8.GetBytes($"<plist><dict>{string.Concat(entries)}</dict></plist>");

    private static byte[] Rasterise()
    {
        using var picture = Renderer.Rasterise("icons/coin", width: 64);
        using var png = picture.Encode();
        // Copies the bytes out before the encoded data is disposed of.
        return png.ToArray();
    }

    /// <summary>An upgrade's two prices: <c>&lt;key&gt;kUpg_1&lt;/key&gt;&lt;string&gt;190,660</c>.</summary>
    [GeneratedRegex(@"(Upg_\d+</key><string>)(-?\d+),(-?\d+)")]
    private static partial Regex UpgradeCostPattern();

    /// <summary>
    /// Spoil returns nothing: it must make its changes in the dictionary it is given.
    /// </summary>
    private sealed record Hostility(string Name, Action<Dictionary<string, CannedPage>, Random> Spoil);
}
