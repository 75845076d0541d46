namespace Velmora.Game.Kitchen;

/// <summary>Each restaurant's CookingWareHandler: the pan, oven or blender, with its food, steam, smoke and timer.</summary>
public sealed class Pan : StationView
{
    /// <summary>
    /// A rattle tips the pan one way and then the other, a pose on each of the slow motions' steps: a turned pan costs
    /// many times a still one to draw, and a smooth sway at this speed would turn it on every step.
    /// </summary>
    private const float RattleSeconds = 2f * Flourishes.StepsPerMove / GameTime.StepsPerSecond;

    private const float RattleDegrees = 2.2f;

    /// <summary>Smoke is thicker than steam, and starts higher so that the burnt food stays in sight.</summary>
    private static readonly Vector2 SmokeLift = new(0, 12);

    private readonly bool rattles;

    /// <summary>Each pan of a row rattles on steps of its own, since a turned pan costs a lot to draw.</summary>
    private readonly int turn;
    private readonly Sprite idle;
    private readonly Sprite busy;
    private readonly Sprite?[] looks;
    private readonly ParticleEmitter cookingPartical;
    private readonly ParticleEmitter? burningPartical;
    private Tween? rattling;

    /// <param name="number">Counts from 1 along the row.</param>
    public Pan(int number, KitchenDefinition kitchen, Course course, Vector2 corner)
        : base($"{course.Kind} pan {number}", kitchen.Art[$"pan-{course.ArtName}"], corner)
    {
        turn = number;
        var (art, plan, dish) = (kitchen.Art, kitchen.Plan.Of(course), course.ArtName);
        (idle, rattles) = (Picture.Sprite!, plan.Rattles);
        busy = plan.Glows ? art[$"pan-{dish}-hot"] : idle;
        looks = [null, art[$"{dish}-raw"], art[$"{dish}-cooked"], art[$"{dish}-burnt"]];

        var place = plan.Food ?? Rect.Between(Vector2.Zero, Size);
        Food = Body.Add(new Image { Position = FromCorner(place.Centre), Size = place.Size });
        cookingPartical = Add(KitchenEffects.Steam(FromCorner(plan.Steam), width: 50));
        if (kitchen.Pans.Smokes)
            burningPartical = Add(KitchenEffects.Smoke(FromCorner(plan.Steam) - SmokeLift, kitchen.Plan.SmokeTint));
        Ring = AddRing(plan.Ring);
    }

    public Image Food { get; }
    public TimerRing Ring { get; }

    public void Show(Doneness state)
    {
        Picture.Sprite = state == Doneness.Empty ? idle : busy;
        Food.Sprite = looks[(int)state];
        cookingPartical.IsEmitting = !rattles && state is Doneness.Raw or Doneness.Cooked;
        burningPartical?.IsEmitting = state == Doneness.Burnt;
        rattling?.Stop();
        Body.Rotation = 0;
        if (rattles && state == Doneness.Raw)
            rattling = Body.Animate(RattleSeconds, t => Body.Rotation = RattleDegrees * Tip(t))
                .Eased(Ease.Linear)
                .Looping()
                .MovingOnlyEvery(Flourishes.StepsPerMove, turn);
    }

    /// <summary>
    /// One way in the first half of a rattle, the other in the second. The slow steps fall half a lap apart, at one of
    /// four places in the half lap wherever the rattle started, and the switch lies between those places, so that the
    /// pan never shows one way twice for want of rounding.
    /// </summary>
    private static float Tip(float lap) => (int)MathF.Floor(2 * lap + 0.125f) % 2 == 0 ? 1 : -1;
}
