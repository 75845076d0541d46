namespace Velmora.Game.Kitchen;

/// <summary>A saved counter that rises each time the player does a deed with an item of one of some order codes.</summary>
public sealed record Tally(string Key, Deed Deed, params string[] Codes);

public enum Deed
{
    /// <summary>A raw item went on a pan, or a tap started side portions.</summary>
    Started,

    /// <summary>A topping turned a dish into this code.</summary>
    Topped,
    Served,
}
