namespace Velmora.Game.TestBuild;

/// <summary>A cup that fills by itself, is dragged to a customer, and then fills again.</summary>
public sealed class DrinksPrepHandler() : CarriedOrder("D")
{
    private const float prepTime = 5;
    private const float fillGlassRate = 0.25f;
    private const int FirstRepeatedFrame = 3;
    private const int FullFrame = 5;

    private float currentTimer;

    /// <summary>Five frames of pouring, of which the last two alternate, and the full cup.</summary>
    public required IReadOnlyList<Sprite> animationSprites { get; init; }

    public bool isDrinkReady => currentTimer >= prepTime;

    protected override bool CanBePickedUp => isDrinkReady;

    protected override void OnUpdate()
    {
        currentTimer += Time.Delta;
        base.OnUpdate();
        int tick = (int)(currentTimer / fillGlassRate);
        int pouring = tick < FirstRepeatedFrame ? tick : FirstRepeatedFrame + (tick - FirstRepeatedFrame) % 2;
        ((Image)Owner).Sprite = animationSprites[isDrinkReady ? FullFrame : pouring];
    }

    protected override void OnServed() => currentTimer = 0;
}
