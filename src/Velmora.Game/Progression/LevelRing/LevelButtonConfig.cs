namespace Velmora.Game.Progression;

/// <summary>One button of the level ring: a level's number, its stars or its lock, and its key while that is missing.</summary>
public sealed class LevelButtonConfig : Button
{
    private static readonly Vector2[] StarPlaces = [new(-41, 46), new(0, 58), new(41, 46)];

    private readonly Label number = new("", TextStyles.Outlined(50, Palette.DarkTeal)) { Y = -8, MaxWidth = 72 };
    private readonly Plaque lockedNumber = new("", 78, 38) { Y = 54 };
    private readonly Image[] stars;
    private readonly SceneObject twinkles = Flourishes.Twinkles(new(130, 130), rate: 4);

    public LevelButtonConfig(Action<LevelButtonConfig> chosen)
        : base("Level")
    {
        Size = new Vector2(134, 139);
        Clicked = () => chosen(this);
        stars = [.. StarPlaces.Select(StarAt)];
        Children.Add([number, lockedNumber, .. stars, medalIcon, twinkles]);
    }

    /// <summary>The level's number in its restaurant, from 1.</summary>
    public int Id { get; set; }

    /// <summary>The level's saved state.</summary>
    public int Stars { get; private set; }

    public Image medalIcon { get; } = new("icons/key") { Size = new Vector2(54), Position = new(54, -48) };

    /// <summary>Shows the level of <see cref="Id"/>, or nothing if the chosen restaurant has no such level.</summary>
    public void EnableLevelButton()
    {
        var restaurant = ResSceneControler.Chosen;
        if (Id < 1 || Id > restaurant.LevelCount)
        {
            DisableLevelButton();
            return;
        }

        int globalLevel = restaurant.LevelsBefore + Id - 1;
        Stars = LevelState.Of(restaurant.Number, Id - 1, globalLevel == 0 ? LevelState.Open : LevelState.Locked);
        bool isLocked = Stars < LevelState.Open;

        Active = true;
        Name = $"Level {Id}";
        Sprite = isLocked ? "kit/level-locked" : "kit/level-open";
        number.ShowNumber(Id);
        lockedNumber.Label.ShowNumber(Id);
        (number.Active, lockedNumber.Active) = (!isLocked, isLocked);
        medalIcon.Active = !isLocked && !LevelState.HasKey(globalLevel);
        twinkles.Active = Stars == LevelState.Open;
        for (int i = 0; i < stars.Length; i++)
            (stars[i].Active, stars[i].Sprite) = (!isLocked, i < Stars ? "icons/star" : "icons/star-empty");
    }

    public void DisableLevelButton() => Active = false;

    private static Image StarAt(Vector2 place) =>
        new()
        {
            Size = new Vector2(48),
            Position = place,
            Rotation = -place.X / 3,
        };
}
