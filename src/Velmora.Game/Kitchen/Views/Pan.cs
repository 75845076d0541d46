namespace Velmora.Game.Kitchen;

/// <summary>Each restaurant's CookingWareHandler: the pan, oven or blender, with its food, steam, smoke and timer.</summary>
public sealed class Pan : StationView
{
    private const float RattleSeconds = 0.14f;
    private const float RattleDegrees = 2.2f;

    /// <summary>Smoke is thicker than steam, and starts higher so that the burnt food stays in sight.</summary>
    private static readonly Vector2 SmokeLift = new(0, 12);

    private readonly bool rattles;
    private readonly Sprite idle;
    private readonly Sprite busy;
    private readonly Sprite?[] looks;
    private readonly ParticleEmitter cookingPartical;
    private readonly ParticleEmitter? burningPartical;
    private Tween? rattling;

    public Pan(string name, KitchenDefinition kitchen, Course course, Vector2 corner)
        : base(name, kitchen.Art[$"pan-{course.ArtName}"], corner)
    {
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
            rattling = Body.Animate(RattleSeconds, t => Body.Rotation = RattleDegrees * MathF.Sin(t * MathF.Tau))
                .Eased(Ease.Linear)
                .Looping();
    }
}
