namespace Velmora.Game.Core;

/// <summary>
/// Small decorations that many screens share, and the rule for endless motions: all of them move in real time, on
/// the slow steps only, and rest while a popup stands before them.
/// </summary>
public static class Flourishes
{
    /// <summary>
    /// Slow motions that go on for ever, such as glints, a swaying head or turning sunbeams, move only on every this
    /// many steps, all on the same ones: between moves they go a pixel or so, and each move draws them, and all that
    /// lies under and over them, again.
    /// </summary>
    public const int StepsPerMove = 4;

    /// <summary>
    /// Wide motions, which draw much of the screen again at each move, such as the rays behind a prize, move only on
    /// every third of those steps, and slowly enough that a move is no bigger for it.
    /// </summary>
    public const int StepsPerWideMove = 3 * StepsPerMove;

    /// <summary>
    /// Slow falls that spread over much of the screen for a few seconds, such as a shower of confetti, move on every
    /// other step: each move draws what lies under and over every piece again, and at their speed a move of a few
    /// pixels is not seen as a jump. Quick bursts move on every step.
    /// </summary>
    public const int StepsPerFall = 2;

    /// <summary>The art of <see cref="Sunburst"/>: 24 rays, each two thirds of its part of the circle, from light.</summary>
    public const string SunburstArt = "kit/sun-rays";
    private const int SunburstRays = 24;
    private const float SunburstRayShare = 2f / 3;
    private const float FaintRayOpacity = 0.7f;

    /// <summary>Degrees a second: a turn in two minutes, in moves of about half a degree.</summary>
    private const float SunburstSpeed = 3;

    /// <summary>Slowly turning rays over a glow, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size, Vector2 position = default)
    {
        Sprite art = SunburstArt;
        return new SceneObject
        {
            Position = position,
            Children =
            {
                // Apart from the rays, so that it keeps still beneath them: a popup's backdrop holds it, and a turn
                // paints the rays alone.
                new RoundGlow(art.Only("glow")) { Size = new Vector2(size) },
                new Sunbeams(art.Only("light"), SunburstRays, SunburstRayShare)
                {
                    // Its light is a circle about the middle of the canvas.
                    IsSymmetric = true,
                    OtherBeamsOpacity = FaintRayOpacity,
                    Speed = SunburstSpeed,
                    StepsPerTurn = StepsPerWideMove,
                    Size = new Vector2(size),
                    // As the art draws them, with the first ray about three o'clock.
                    Rotation = -360f / SunburstRays * SunburstRayShare / 2,
                },
            },
        };
    }

    /// <summary>A picture that floats in front of turning rays.</summary>
    public static SceneObject Hero(Sprite picture, float size, Vector2 position) =>
        new()
        {
            Position = position,
            Children =
            {
                Sunburst(size * 1.45f),
                new Image(picture) { Size = new Vector2(size) }.Bobbing(5),
                Twinkles(new Vector2(size), rate: 3),
            },
        };

    /// <summary>
    /// Glints that come and go all over an area. They stay upright: a turned picture costs several times as much to
    /// draw, and glints may shine for as long as a screen is left alone.
    /// </summary>
    public static ParticleEmitter Twinkles(Vector2 area, Vector2 position = default, float rate = 5)
    {
        var glints = new ParticleEmitter(
            new ParticleStyle("kit/sparkle")
            {
                Rate = rate,
                Seconds = (0.6f, 1.1f),
                Scale = (0.3f, 0.7f),
                RealTime = true,
                StepsPerMove = StepsPerMove,
            }
        )
        {
            Size = area,
            Position = position,
        };
        return glints;
    }

    /// <summary>Makes an object swell and shrink for ever, to ask for a tap.</summary>
    public static T Pulsing<T>(this T target, float scale = 1.06f)
        where T : SceneObject => target.Pulsing(new Vector2(scale), 0.55f);

    /// <summary>Makes an object swell to a scale of its own and back for ever, in each direction apart.</summary>
    public static T Pulsing<T>(this T target, Vector2 scale, float seconds)
        where T : SceneObject
    {
        target
            .ScaleTo(target.Scale * scale, seconds)
            .Eased(Ease.InOut)
            .InRealTime()
            .Looping(backAndForth: true)
            .MovingOnlyEvery(StepsPerMove);
        return target;
    }

    /// <summary>
    /// Gives an object a wobble that comes back as long as something waits: each one moves on the slow steps, as the
    /// endless motions do.
    /// </summary>
    public static void Throb(this SceneObject target, float strength, float seconds) =>
        target.PunchScale(strength, seconds).MovingOnlyEvery(StepsPerMove);

    /// <summary>
    /// Shows a clock's text, which changes every second for as long as it is shown, on the slow steps only: a second
    /// shown a step or three late is not seen, but a frame drawn for it alone costs as much as any other. Beneath a
    /// popup it waits, as the other endless motions do. A clock that shows nothing yet is set at once.
    /// </summary>
    /// <returns>Whether the text is shown; one that is not must be given again on a later step.</returns>
    public static bool ShowTime(this Label clock, string text)
    {
        if (clock.Text.Length > 0 && (!App.Runtime.Time.IsStepOf(StepsPerMove) || clock.IsUnderCover))
            return false;
        clock.Text = text;
        return true;
    }

    /// <summary>
    /// Makes an object float up and down for ever. Place it first. A wide one moves on the steps of wide motions, as
    /// slowly as it must for each move to be no bigger.
    /// </summary>
    public static T Bobbing<T>(this T target, float height = 8, float seconds = 1.3f, bool isWide = false)
        where T : SceneObject
    {
        int steps = isWide ? StepsPerWideMove : StepsPerMove;
        target
            .MoveTo(target.Position - new Vector2(0, height), seconds * steps / StepsPerMove)
            .Eased(Ease.InOut)
            .InRealTime()
            .Looping(backAndForth: true)
            .MovingOnlyEvery(steps);
        return target;
    }
}
