namespace Velmora.Game.Level;

/// <summary>The upright gauge in an order bubble. Above its mark, the customer leaves a like.</summary>
public sealed class PatienceBar : SceneObject
{
    private const float Width = 13;
    private const float Outline = 2.4f;
    private const float FillsPerSecond = 1.5f;

    private readonly Box frame = new(Palette.Cocoa) { CornerRadius = Width / 2 + Outline };
    private readonly Box patienceBarBG = new(Color.Hex(0x8B6450)) { CornerRadius = Width / 2 };
    private readonly Box gloss = new(Color.White.Faded(0.45f)) { CornerRadius = 1, X = -2.5f };
    private readonly Box patienceBarFG = new(Palette.Leaf)
    {
        CornerRadius = Width / 2,
        Anchor = Anchors.Bottom,
        Pivot = Anchors.Bottom,
    };

    public PatienceBar()
    {
        Add(frame);
        Add(patienceBarBG).Add(patienceBarFG).Add(gloss);
        Add(new Image("level/like-mark"));
        Add(LikeIconOnPatienceBar);
    }

    /// <summary>Lies over the mark in levels that count likes.</summary>
    public Image LikeIconOnPatienceBar { get; } = new("icons/like") { Size = new(38), Active = false };

    public float Length
    {
        get => patienceBarBG.Size.Y;
        set
        {
            patienceBarBG.Size = new(Width, value);
            frame.Size = patienceBarBG.Size + new Vector2(2 * Outline);
            Fill = Fill;
        }
    }

    /// <summary>The share of the patience that is left, from 0 to 1.</summary>
    private float Fill
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            // Whole pixels only: patience runs out over many seconds, a sliver of a pixel a step.
            patienceBarFG.Size = new(Width, MathF.Ceiling(Length * field));
            gloss.Size = new(2, MathF.Max(0, patienceBarFG.Size.Y - Width));
            patienceBarFG.Color = field switch
            {
                >= CustomerController.LikeShare => Palette.Leaf,
                > CustomerAnimation.AngryShare => Palette.Orange,
                _ => Palette.Tomato,
            };
        }
    } = 1;

    /// <summary>Sinks with the patience at once, but takes a moment to rise, so that a gain is seen.</summary>
    public void Follow(float share, float seconds) => Fill = MathF.Min(share, Fill + FillsPerSecond * seconds);
}
