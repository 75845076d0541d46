using Velmora.Engine.Storage;
using Velmora.Game.Kitchen;

namespace Velmora.Playtest;

public static partial class Saves
{
    /// <summary>One of the bakery's hints is still to come.</summary>
    public static Action<KeyValueStore> HintNotSeen(Hint hint) =>
        With(HintScript.ShownKey(hint), false) + With(HintScript.DoneKey(hint), false);
}
