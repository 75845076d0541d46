namespace Velmora.Game.Progression;

/// <summary>A rosette around a picture: plain at first, then bronze, silver and gold.</summary>
public sealed class Medal : Image
{
    public const int Gold = 3;

    private static readonly string[] Metals = ["plain", "bronze", "silver", "gold"];

    public Medal(Sprite? icon = null)
    {
        Rank = 0;
        Icon = Add(new Image(icon) { Size = new Vector2(88), Y = -10 });
    }

    public Image Icon { get; }

    public int Rank
    {
        get;
        set => Sprite = $"rewards/medal-{Metals[field = value]}";
    }

    /// <summary>The cup of the same metal; none for a plain medal.</summary>
    public Sprite? Trophy => Rank == 0 ? null : Sprite.Named($"rewards/trophy-{Metals[Rank]}");
}
