namespace Velmora.Game.Level;

/// <summary>The main target's progress: its icon, its count, and a bar that runs through the three stars.</summary>
public sealed class TargetGauge : Image
{
    private const float BarWidth = 366;

    /// <summary>Where the stars stand, as shares of the bar.</summary>
    private static readonly float[] StarPlaces = [0.54f, 0.75f, 0.96f];
    private static readonly Sprite LitStar = "icons/star";
    private static readonly Sprite DarkStar = "level/star-off";
    private static readonly ParticleStyle Glints = new("kit/sparkle")
    {
        Seconds = (0.5f, 0.8f),
        Speed = (70, 150),
        Scale = (0.3f, 0.6f),
    };

    private readonly ProgressBar FillingBar = new(BarWidth, 30) { Position = new(66, -2) };
    private readonly Image[] stars;
    private Tween? filling;

    public TargetGauge(Sprite icon)
        : base("kit/counter-plain")
    {
        Size = new(524, 52);
        Add(FillingBar);
        stars = [.. StarPlaces.Select(place => FillingBar.Add(StarAt(place)))];
        targetTxt = Add(new Label("", TextStyles.Plain(29)) { Position = new(-168, -2), MaxWidth = 90 });
        Icon = Add(
            new Image(icon)
            {
                Size = new(66),
                Anchor = Anchors.Left,
                Position = new(12, -2),
            }
        );
    }

    public Image Icon { get; }
    public Label targetTxt { get; }

    /// <summary>Glides to a score. The bar touches each star exactly at that star's threshold.</summary>
    public void FillTo(int score, IReadOnlyList<int> thresholds)
    {
        var (from, to) = (FillingBar.Bar.Fill, ShareOf(score, thresholds));
        filling?.Stop();
        filling = this.Animate(0.35f, t => FillingBar.Bar.Fill = float.Lerp(from, to, t)).InRealTime();
    }

    /// <summary>Puts every star out, for a level that has yet to begin.</summary>
    public void PutOutStars()
    {
        foreach (var star in stars)
            (star.Sprite, star.Scale) = (DarkStar, Vector2.One);
    }

    /// <summary>Lights the first stars. None goes dark again within a level.</summary>
    public void LightStars(int count)
    {
        foreach (var star in stars.Take(count).Where(star => star.Sprite != LitStar))
        {
            (star.Sprite, star.Scale) = (LitStar, new(2));
            star.ScaleTo(1.1f, 0.4f).Eased(Ease.OutBack).InRealTime();
            star.Add(new ParticleEmitter(Glints) { OpeningBurst = 10 });
            star.PlaySfx(SoundId.RewardCollect);
        }
    }

    private static Image StarAt(float place) =>
        new(DarkStar) { Size = new(44), Position = new((place - 0.5f) * BarWidth, -1) };

    private static float ShareOf(int score, IReadOnlyList<int> thresholds)
    {
        var (passed, share) = (0, 0f);
        for (int star = 0; star < StarPlaces.Length; star++)
        {
            if (score < thresholds[star])
                return float.Lerp(share, StarPlaces[star], (float)(score - passed) / (thresholds[star] - passed));
            (passed, share) = (thresholds[star], StarPlaces[star]);
        }
        return 1;
    }
}
