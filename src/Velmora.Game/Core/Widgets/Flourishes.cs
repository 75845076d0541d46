namespace Velmora.Game.Core;

/// <summary>Small decorations that many screens share. All of them move in real time.</summary>
public static class Flourishes
{
    /// <summary>
    /// Slow motions that go on for ever, such as glints, a swaying head or turning sunbeams, move only on every this
    /// many steps, all on the same ones: between moves they go a pixel or so, and each move draws them, and all that
    /// lies under and over them, again.
    /// </summary>
    public const int StepsPerMove = 4;

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Sunburst(float size, Vector2 position = default)
    {
        var rays = new Image("kit/sun-rays") { Size = new Vector2(size), Position = position };
        rays.RotateTo(360, 40).Eased(Ease.Linear).InRealTime().Looping();
        return rays;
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
    public static ParticleEmitter Twinkles(Vector2 area, Vector2 position = default, float rate = 5) =>
        new(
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

    /// <summary>Makes an object swell and shrink for ever, to ask for a tap.</summary>
    public static T Pulsing<T>(this T target, float scale = 1.06f)
        where T : SceneObject
    {
        target
            .ScaleTo(target.Scale * scale, 0.55f)
            .Eased(Ease.InOut)
            .InRealTime()
            .Looping(backAndForth: true)
            .MovingOnlyEvery(StepsPerMove);
        return target;
    }

    /// <summary>Makes an object float up and down for ever. Place it first.</summary>
    public static T Bobbing<T>(this T target, float height = 8, float seconds = 1.3f)
        where T : SceneObject
    {
        target
            .MoveTo(target.Position - new Vector2(0, height), seconds)
            .Eased(Ease.InOut)
            .InRealTime()
            .Looping(backAndForth: true)
            .MovingOnlyEvery(StepsPerMove);
        return target;
    }
}
