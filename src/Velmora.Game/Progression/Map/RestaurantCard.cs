namespace Velmora.Game.Progression;

/// <summary>
/// One restaurant of the carousel: its truck, its name and its keys. Its position is where the wheels meet the road.
/// In the middle it is large and named on a ribbon; at the side it is small and named on a sign.
/// </summary>
public sealed class RestaurantCard : SceneObject
{
    private const float focusedElementScale = 1;
    private const float unfocusedElementsScale = 0.5f;

    /// <summary>A card has faded out this many places from the middle, so that no sliver of it shows in a wide window.</summary>
    private const float VisibleWithin = 2;
    private const float FadesWithin = 0.3f;
    private const float RibbonFromFocus = 0.62f;
    private const float SwapWithin = 0.1f;

    private readonly Image padlock;
    private readonly Ribbon ribbon;
    private readonly Plaque sign;
    private readonly CounterPill keysNeeded;
    private readonly ProgressBar keyProgress = new(230, 44, gold: true) { X = 14 };

    public RestaurantCard(Restaurant restaurant)
    {
        Restaurant = restaurant;
        Truck = new Button(restaurant.Name, restaurant.LockedTruck)
        {
            Size = restaurant.Truck.Size * 1.28f,
            Pivot = Anchors.Bottom,
            Dip = 0.03f,
        };
        padlock = new Image(RoundButton.Cream)
        {
            Size = new Vector2(150),
            Y = -72,
            Children = { new Image("icons/lock") { Y = -9 } },
        };
        ribbon = new Ribbon(restaurant.Name, 0.95f) { Y = 56 };
        sign = new Plaque(restaurant.Name, 470, 86) { Y = 58 };
        keysNeeded = new CounterPill("Keys needed", "icons/key", 204, 76)
        {
            Y = 155,
            Label = { Text = $"{restaurant.LevelsBefore}" },
        };
        indicatorIcon = new Button("Key progress")
        {
            Size = new Vector2(280, 64),
            Y = 142,
            Active = false,
            Children =
            {
                keyProgress,
                new Image("icons/key") { Size = new Vector2(68), X = -104 },
            },
        };
        newResIcon = new Plaque("Up next!", 250, 70, teal: true)
        {
            Position = new(-170, -400),
            Rotation = -8,
            Active = false,
        };
        Children.Add([Truck, padlock, sign, ribbon, keysNeeded, indicatorIcon, newResIcon.Pulsing()]);
    }

    public Restaurant Restaurant { get; }
    public Button Truck { get; }

    /// <summary>The key progress of the latest restaurant.</summary>
    public Button indicatorIcon { get; }

    /// <summary>Marks the restaurant that opens next.</summary>
    public SceneObject newResIcon { get; }

    public void ShowOpen()
    {
        Truck.Sprite = Restaurant.Truck;
        padlock.Active = keysNeeded.Active = false;
        Truck.Pulsing(new Vector2(0.995f, 1.015f), 0.8f);
        Truck.Add(Flourishes.Twinkles(new(460, 180), new(0, -120), rate: 2));
    }

    public void ShowKeys(int collected)
    {
        indicatorIcon.Active = true;
        keyProgress.Bar.Fill = (float)collected / Restaurant.LevelCount;
        keyProgress.Label.Text = $"{collected}/{Restaurant.LevelCount}";
    }

    /// <param name="distance">From the middle of the carousel, in places.</param>
    /// <param name="shade">The truck's brightness from one place away.</param>
    public void ShowAt(float distance, float shade)
    {
        float focus = MathF.Max(0, 1 - distance);
        Alpha = Math.Clamp((VisibleWithin - distance) / FadesWithin, 0, 1);
        Scale = new Vector2(float.Lerp(unfocusedElementsScale, focusedElementScale, focus));
        Truck.Tint = Color.Grey(float.Lerp(shade, 1, focus));
        // One has gone before the other comes, so the name is never seen twice.
        float swap = Math.Clamp((focus - RibbonFromFocus) / SwapWithin, -1, 1);
        (ribbon.Alpha, sign.Alpha) = (MathF.Max(0, swap), MathF.Max(0, -swap));
    }
}
