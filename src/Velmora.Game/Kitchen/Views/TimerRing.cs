namespace Velmora.Game.Kitchen;

/// <summary>A dial that fills in green while something cooks, and in red until it burns.</summary>
public sealed class TimerRing : Image
{
    /// <summary>The square that a kitchen plan leaves for a ring.</summary>
    public const float Room = 44;

    private const float Diameter = 52;
    private const float WarningFrom = 0.5f;
    private const float WarningBeats = 8;
    private const float WarningSwell = 0.2f;
    private const string Arc = "progress";

    /// <summary>
    /// The arc grows in steps of about a pixel along its rim (of some 160), since a ring that takes seconds to fill
    /// would otherwise change by a sliver of a pixel, and be drawn again, on every step.
    /// </summary>
    private const float ArcSteps = 160;

    private static readonly (Sprite Dial, Sprite Arc) Cooking = Split("level/ring-cook");
    private static readonly (Sprite Dial, Sprite Arc) Burning = Split("level/ring-burn");

    private readonly Image arc;

    public TimerRing()
    {
        Size = new Vector2(Diameter);
        Active = false;

        // A ring overhangs its station, and must not be covered by the next one.
        SortOrder = 1;
        arc = Add(new Image { Size = Size, FillKind = FillKind.Clockwise });
    }

    public static Sprite[] Sprites => [Cooking.Dial, Cooking.Arc, Burning.Dial, Burning.Arc];

    /// <summary>How far the timer has run, from 0 to 1, finer than the arc shows it.</summary>
    public float Progress { get; private set; }

    public void ShowCooking(float progress) => Show(Cooking, progress, swell: 0);

    /// <param name="warns">Whether the ring throbs from half way.</param>
    public void ShowBurning(float progress, bool warns)
    {
        float warning = warns ? MathF.Max(0, progress - WarningFrom) / (1 - WarningFrom) : 0;
        Show(Burning, progress, WarningSwell * MathF.Abs(MathF.Sin(warning * WarningBeats * MathF.PI)));
    }

    public void Hide() => Active = false;

    private static (Sprite, Sprite) Split(Sprite ring) => (ring.Hiding(Arc), ring.Only(Arc));

    /// <summary>
    /// Beneath a popup's dim a ring that shows its timer keeps the arc it shows, as other motion there rests, since each
    /// step of it would draw all that lies over it again; it shows the timer as it is once the dim lifts.
    /// </summary>
    private void Show((Sprite Dial, Sprite Arc) look, float progress, float swell)
    {
        Progress = Math.Clamp(progress, 0, 1);
        if (Active && Sprite == look.Dial && IsUnderCover)
            return;
        (Sprite, arc.Sprite) = look;
        (arc.Fill, Scale, Active) = (MathF.Floor(Progress * ArcSteps) / ArcSteps, new Vector2(1 + swell), true);
    }
}
