/*
 * Builds a store writer that can be added to other saves with +. The keys are looked up only when
 * it runs.
 */
using Velmora.Engine.Storage;

namespace Velmora.Playtest;

public static partial class Saves
{
    /// <summary>Every pan, plate, cup and portion of a restaurant.</summary>
    public static Action<KeyValueStore> AllStations(int restaurant) =>
        store =>
        {
            // One list of count keys, as each gets the same value of 3.
            string[] keys =
            [
                .. SharedPreferences.mainIngredientsMaxCounts[restaurant],
                .. SharedPreferences.drinksMaxCounts[restaurant],
                .. SharedPreferences.NewSideOrderMaxCounts[restaurant],
            ];
            foreach (string key in keys)
                store.SetInt(key, 3);
        };
}
