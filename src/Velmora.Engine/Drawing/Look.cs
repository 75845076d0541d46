namespace Velmora.Engine.Drawing;

/// <summary>
/// What an object paints, for telling whether a frame needs drawing: where, in its own space, and a value that changes
/// whenever the picture does. Its placement and opacity are the renderer's to compare.
/// </summary>
public readonly record struct Look(Rect Area, int Content);
