namespace Velmora.Game.Progression;

/// <summary>The start popup's three stars: those already won, what each takes, and the one that brings the key.</summary>
public sealed class MedalDishes : SceneObject
{
    private const int StarCount = 3;
    private const float Pitch = 115;

    private readonly Image[] dishes = new Image[StarCount];
    private readonly Amount[] thresholds = new Amount[StarCount];
    private readonly SceneObject rays = Flourishes.Sunburst(170);

    public MedalDishes(Vector2 size)
        : base("Rewards")
    {
        Size = size;
        Children.Add([new Card(size, "Rewards"), rays]);
        for (int i = 0; i < StarCount; i++)
        {
            float x = (i - 1) * Pitch;
            dishes[i] = Add(new Image { Size = new Vector2(i == 1 ? 108 : 96), Position = new(x, i == 1 ? -6 : -1) });
            thresholds[i] = Add(new Amount("icons/coin", "", TextStyles.Plain(24)) { Position = new(x, 60) });
        }
        Add(medalIcon);
    }

    public Image medalIcon { get; } = new Image("icons/key") { Size = new Vector2(70) }.Pulsing(1.1f);

    /// <summary>The star that brings the key.</summary>
    public SceneObject KeyDish => dishes[Math.Clamp(requiredStars, 1, StarCount) - 1];

    private static int requiredStars => GameData.RequiredStarsForMedal;

    /// <param name="unit">The icon of what the level's stars are counted in.</param>
    public void OnEnables(Sprite? unit)
    {
        int won = LevelState.Of(ResSceneControler.resID, NewLevelPopup.resLevel);
        for (int i = 0; i < StarCount; i++)
        {
            dishes[i].Sprite = i < won ? "icons/star" : "icons/star-empty";
            thresholds[i].Icon.Sprite = unit;
            thresholds[i].Label.ShowNumber(GameData.StarsScore[i]);
        }

        rays.Active = medalIcon.Active = won < requiredStars;
        rays.Position = medalIcon.Position = KeyDish.Position;
    }
}
