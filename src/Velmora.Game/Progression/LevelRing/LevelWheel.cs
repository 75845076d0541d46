namespace Velmora.Game.Progression;

/// <summary>
/// The level ring: a fairground wheel whose twelve buttons hang upright. Level 1 is at its top while it is unturned,
/// and later levels follow clockwise.
/// </summary>
public sealed class LevelWheel : Image
{
    public const int ButtonCount = 12;
    public const float DegreesPerLevel = 360f / ButtonCount;
    public const float Radius = 410;

    /// <summary>How much larger the button at the very top is.</summary>
    private const float TopSwell = 0.22f;

    public LevelWheel(Action<LevelButtonConfig> chosen)
        : base("map/level-wheel")
    {
        LevelBtns = [.. Enumerable.Range(0, ButtonCount).Select(_ => Add(new LevelButtonConfig(chosen)))];
        Attach(new Hanging(this));
    }

    public LevelButtonConfig[] LevelBtns { get; }

    /// <summary>The number of the level that is nearest the top.</summary>
    public int TopLevel => 1 - (int)MathF.Round(Rotation / DegreesPerLevel);

    /// <summary>The wheel's rotation when a level is at its top.</summary>
    public static float AngleFor(int levelNumber) => (1 - levelNumber) * DegreesPerLevel;

    /// <summary>How many buttons' distance clockwise from the top a level is now.</summary>
    public float PlacesFromTop(int levelNumber) => (Rotation - AngleFor(levelNumber)) / DegreesPerLevel;

    /// <summary>Gives the buttons a level, the five after it and the six before it.</summary>
    public void NumberAround(int levelNumber)
    {
        for (int i = 0; i < ButtonCount; i++)
        {
            LevelBtns[i].Id = levelNumber + (i < ButtonCount / 2 ? i : i - ButtonCount);
            LevelBtns[i].EnableLevelButton();
        }
        Hang();
    }

    public LevelButtonConfig? ButtonOf(int levelNumber) => Array.Find(LevelBtns, button => button.Id == levelNumber);

    private void Hang()
    {
        foreach (var button in LevelBtns)
        {
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(-AngleFor(button.Id)));
            button.Position = new Vector2(sine, -cosine) * Radius;
            button.Rotation = -Rotation;
            button.Scale = new Vector2(1 + TopSwell * MathF.Max(0, 1 - MathF.Abs(PlacesFromTop(button.Id))));
        }
    }

    private sealed class Hanging(LevelWheel wheel) : Component
    {
        protected override void OnAnimate() => wheel.Hang();
    }
}
