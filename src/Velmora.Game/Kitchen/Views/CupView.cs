/*
 * Shows one cup in three looks, which callers switch between. Empty and full land with a pop and
 * turn the optional steam off or on, while pouring picks a frame from the elapsed time and keeps
 * no state of its own.
 */
namespace Velmora.Game.Kitchen;

/// <summary>A cup under the drink machine: empty, under the stream, or full.</summary>
public sealed class CupView : StationView
{
    private const float fillGlassRate = 0.25f;

    private readonly Sprite emptyCupSprite;
    private readonly Sprite[] animationSprites;
    private readonly Sprite full;
    private readonly ParticleEmitter? steam;

    public CupView(string name, KitchenArt art, int pouringFrames, Vector2 corner, Vector2? steamFrom)
        : base(name, art["cup-empty"], corner)
    {
        emptyCupSprite = Picture.Sprite!;
        animationSprites = [.. Enumerable.Range(0, pouringFrames).Select(frame => art[$"cup-pour-{frame}"])];
        full = art["cup-full"];
        if (steamFrom is { } point)
            steam = Add(KitchenEffects.Steam(FromCorner(point), width: 16, scale: 0.55f));
    }

    public void ShowEmpty()
    {
        Change(emptyCupSprite);
        steam?.IsEmitting = false;
    }

    /// <summary>The first frame once, then the others in turn.</summary>
    public void ShowPouring(float seconds)
    {
        int tick = (int)(seconds / fillGlassRate);
        // Needs at least two frames, since the remainder divides by the count less one. With four,
        // ticks 0 to 5 show frames 0, 1, 2, 3, 1, 2.
        Picture.Sprite = animationSprites[tick == 0 ? 0 : 1 + (tick - 1) % (animationSprites.Length - 1)];
    }

    public void ShowFull()
    {
        Change(full, Punches.Light);
        steam?.IsEmitting = true;
    }
}
