namespace Velmora.Game.Progression;

/// <summary>What a prize comes in.</summary>
public sealed record Wrapping(string Closed, string Open)
{
    public static readonly Wrapping Chest = new("rewards/chest", "rewards/chest-open");
    public static readonly Wrapping Gift = new("rewards/gift", "rewards/gift-open");
}

/// <summary>The body of every popup that gives something: a box rattles and bursts open, and the rewards spring out.</summary>
public sealed class PrizeBoard : SceneObject
{
    private const float RattleSeconds = 0.55f;
    private const float TileStaggerSeconds = 0.14f;

    private static readonly Vector2 BoxCentre = new(0, -230);

    private readonly Wrapping wrapping;
    private readonly Image box;
    private readonly ParticleEmitter confetti = RewardEffects.ConfettiCannon(BoxCentre);
    private readonly Row tiles = new(gap: 14) { Y = 42 };

    /// <param name="close">When given, the board has a close button.</param>
    public PrizeBoard(string title, Wrapping wrapping, Button action, Action? close = null)
    {
        this.wrapping = wrapping;
        (action.Anchor, action.Y) = (Anchors.Bottom, -12);
        Add(Flourishes.Sunburst(900, BoxCentre));
        box = Add(new Image(wrapping.Closed) { Size = new Vector2(280, 266), Position = BoxCentre });
        Add(new Panel(new(700, 416), title, close) { Y = 122, Children = { Message, tiles, action } });
        Add(Flourishes.Twinkles(new(620, 220), BoxCentre));
        Add(confetti);
    }

    public Label Message { get; } = new Paragraph("", new(600, 62), 26) { Y = -98 };

    /// <summary>Replaces the rewards on show, and opens the box on them.</summary>
    public void Reveal(IEnumerable<Reward> rewards)
    {
        box.StopTweens();
        box.Sprite = wrapping.Closed;
        box.Animate(RattleSeconds, t => box.Rotation = 9 * t * MathF.Sin(t * 4 * MathF.Tau)).InRealTime().Then(Burst);

        tiles.Children.DestroyAll();
        foreach (var (index, reward) in rewards.Index())
        {
            var tile = tiles.Add(new RewardTile(reward) { Scale = Vector2.Zero });
            tile.ScaleTo(1, 0.35f).Eased(Ease.OutBack).Delayed(RattleSeconds + index * TileStaggerSeconds).InRealTime();
        }
    }

    /// <summary>Flies the rewards on show to their counters.</summary>
    public void SendHome()
    {
        foreach (var tile in tiles.Children.OfType<RewardTile>())
            tile.Reward.FlyFrom(tile);
    }

    private void Burst()
    {
        box.Sprite = wrapping.Open;
        box.PunchScale(0.35f, 0.5f).InRealTime();
        confetti.Burst(60);
        if (IsLive)
            box.PlaySfx(SoundId.RewardCollect);
    }
}
