namespace Velmora.Game.Kitchen;

/// <summary>How hard things on the worktop wobble, as a fraction of their size.</summary>
public static class Punches
{
    public const float None = 0;
    public const float Light = 0.12f;
    public const float Medium = 0.2f;
    public const float Strong = 0.3f;
    public const float Wild = 0.5f;

    public static void Wobble(this SceneObject target, float strength, float seconds = 2)
    {
        if (strength != None)
            target.PunchScale(strength, seconds);
    }
}
