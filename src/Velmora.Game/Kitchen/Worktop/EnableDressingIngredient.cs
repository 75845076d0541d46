/*
 * Makes newly unlocked stations hop and sparkle, once per saved key: Add collects entries, and a
 * single check after the start plays those whose flag is unset, so entries added later go unseen.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Shows off each newly unlocked station, once in a saved game.</summary>
public sealed class EnableDressingIngredient : Component
{
    private const float Delay = 2;
    private const float FirstBurstAfter = 0.5f;

    private static readonly float[] EncoreGaps = [0.7f, 0.2f];

    private readonly List<(string Key, IReadOnlyList<Station> Stations, bool IsDouble)> unlocked = [];

    /// <param name="key">The saved flag that says these stations have been shown off.</param>
    public void Add(string key, IReadOnlyList<Station> stations, bool isDouble = false) =>
        unlocked.Add((key, stations, isDouble));

    protected override void OnStart() => After(Wait.Seconds(Delay), CheckItems);

    private void CheckItems()
    {
        foreach (var (key, stations, isDouble) in unlocked.Where(each => !Saved.GetFlag(each.Key)))
        {
            // The filter is lazy, so setting the flag here also skips a later entry with the same
            // key.
            Saved.SetFlag(key, true);
            foreach (var station in stations)
            {
                station.View.Hop();
                Run(ShowParticles(station.View, isDouble));
            }
        }
    }

    private static IEnumerable<Wait> ShowParticles(StationView view, bool isDouble)
    {
        // The gaps add up: a burst comes 0.5 s after the hop, and for a double also at 1.2 s and
        // 1.4 s.
        foreach (float gap in (float[])[FirstBurstAfter, .. isDouble ? EncoreGaps : []])
        {
            yield return Wait.Seconds(gap);
            KitchenEffects.Celebrate(view);
        }
    }
}
