namespace Velmora.Game.Level;

/// <summary>The upright gauge in an order bubble. Above its mark, the customer leaves a like.</summary>
public sealed class PatienceBar : SceneObject
{
    private const float Width = 13;
    private const float Outline = 2.4f;

    private readonly Box frame = new(Palette.Cocoa) { CornerRadius = Width / 2 + Outline };
    private readonly Box track = new(Color.Hex(0x8B6450)) { CornerRadius = Width / 2 };
    private readonly Box gloss = new(Color.White.Faded(0.45f)) { CornerRadius = 1, X = -2.5f };
    private readonly Box level = new(Palette.Leaf)
    {
        CornerRadius = Width / 2,
        Anchor = Anchors.Bottom,
        Pivot = Anchors.Bottom,
    };

    public PatienceBar()
    {
        Add(frame);
        Add(track).Add(level).Add(gloss);
        Add(new Image("level/like-mark"));
        Add(LikeIcon);
    }

    /// <summary>Lies over the mark in levels that count likes.</summary>
    public Image LikeIcon { get; } = new("icons/like") { Size = new(38), Active = false };

    public float Length
    {
        get => track.Size.Y;
        set
        {
            track.Size = new(Width, value);
            frame.Size = track.Size + new Vector2(2 * Outline);
            Fill = Fill;
        }
    }

    /// <summary>The share of the patience that is left, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            level.Size = new(Width, Length * field);
            gloss.Size = new(2, MathF.Max(0, level.Size.Y - Width));
            level.Color = field switch
            {
                >= CustomerController.LikeShare => Palette.Leaf,
                > CustomerAnimation.AngryShare => Palette.Orange,
                _ => Palette.Tomato,
            };
        }
    } = 1;
}
