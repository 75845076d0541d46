namespace Velmora.Engine.Drawing;

/// <summary>
/// An object that paints in a few small places far apart, such as sparks: a change to it damages only those places,
/// not the rectangle that holds them all.
/// </summary>
internal interface IDrawnInParts
{
    /// <summary>Adds the places in the object's own space; together they hold all that it paints.</summary>
    void AddParts(List<Rect> parts);
}
