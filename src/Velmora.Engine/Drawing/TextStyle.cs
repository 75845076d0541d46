namespace Velmora.Engine.Drawing;

/// <param name="Outline">When set, a round stroke in this colour, repeated a little lower as a shadow.</param>
public sealed record TextStyle(Font Font, float Size, Color Color, Color? Outline = null)
{
    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>When set, lines bow upwards along a circle of this radius, to follow a ribbon.</summary>
    public float? ArchRadius { get; init; }
}
