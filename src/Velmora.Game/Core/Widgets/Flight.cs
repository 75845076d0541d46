namespace Velmora.Game.Core;

/// <summary>
/// Coins, gems or other prizes that spill out at a point and fly to their counter one after another. It is only
/// seen: the caller pays.
/// </summary>
/// <example><c>Flight.Gems.Send(card.StageCentre, gemCounter.Icon, count: 5);</c></example>
public sealed record Flight(string Icon, SoundId? Sound = null)
{
    /// <summary>How long the largest flock takes until its last icon is in.</summary>
    public const float LongestSeconds = SpillSeconds + (MostIcons - 1) * StaggerSeconds + TravelSeconds;

    public static readonly Flight Coins = new("icons/coin", SoundId.CoinCollect);
    public static readonly Flight Gems = new("icons/gem", SoundId.RewardCollect);

    private const int MostIcons = 10;
    private const float SpillSeconds = 0.28f;
    private const float StaggerSeconds = 0.05f;
    private const float TravelSeconds = 0.55f;

    public float IconSize { get; init; } = 52;

    /// <summary>The radius within which the icons spill out before they leave.</summary>
    public float Spread { get; init; } = 64;
    public int Layer { get; init; } = Layers.Rewards;

    /// <summary>Whether it goes on while the game is stopped.</summary>
    public bool RealTime { get; init; } = true;

    /// <summary>The same flight on an object's own canvas, where popups that open later cover it.</summary>
    public Flight Beside(SceneObject target) =>
        target.SortOrder is { } order ? this with { Layer = order }
        : target.Parent is { } parent ? Beside(parent)
        : this;

    /// <param name="from">A point of the stage.</param>
    /// <param name="counter">Jumps each time an icon arrives.</param>
    /// <param name="count">Any amount will do; no more than a handful of icons fly.</param>
    /// <param name="arrived">Runs when the last icon is in, unless the scene has gone by then.</param>
    public void Send(Vector2 from, SceneObject counter, int count = 6, Action? arrived = null)
    {
        var flock = App.Scenes.Root.Add(new SceneObject("Flight") { SortOrder = Layer });
        int icons = Math.Clamp(count, 1, MostIcons);
        for (int i = 0; i < icons; i++)
        {
            var icon = flock.Add(
                new Image(Icon)
                {
                    Size = new Vector2(IconSize),
                    Position = from,
                    Scale = Vector2.Zero,
                }
            );
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / icons);
            var rest = from + new Vector2(sine, -cosine) * Spread * App.CosmeticRandom.Between(0.5f, 1);
            float delay = i * StaggerSeconds;
            bool isLast = i == icons - 1;
            Timed(icon.ScaleTo(1, SpillSeconds).Eased(Ease.OutBack));
            Timed(icon.MoveTo(rest, SpillSeconds))
                .Then(() => Travel(icon, counter, delay).Then(() => Land(icon, isLast)));
        }

        void Land(Image icon, bool isLast)
        {
            icon.Destroy();
            Timed(counter.PunchScale(0.35f, 0.25f));
            if (!isLast)
                return;
            flock.Destroy();
            if (Sound is { } sound && counter.IsLive)
                counter.PlaySfx(sound);
            arrived?.Invoke();
        }
    }

    /// <summary>Aims anew at every step, since a counter on a popup may still be moving.</summary>
    private Tween Travel(Image icon, SceneObject counter, float delay)
    {
        var start = icon.Position;
        var goal = start;
        return Timed(icon.Animate(TravelSeconds, Place).Eased(Ease.In).Delayed(delay));

        void Place(float t)
        {
            if (counter.Exists())
                goal = counter.StageCentre;
            var bend = new Vector2(float.Lerp(start.X, goal.X, 0.7f), start.Y);
            icon.Position = Vector2.Lerp(Vector2.Lerp(start, bend, t), Vector2.Lerp(bend, goal, t), t);
            icon.Scale = new Vector2(1 - 0.25f * t);
        }
    }

    private Tween Timed(Tween tween) => RealTime ? tween.InRealTime() : tween;
}
