namespace Velmora.Engine.Animation;

/// <summary>Starts tweens. A new move, scale, turn or fade of an object replaces the one it was running.</summary>
public static class Tweening
{
    private const float PunchSwingsPerSecond = 3.5f;

    public static Tween MoveTo(this SceneObject target, Vector2 position, float seconds) =>
        target.MoveAlong([position], seconds);

    /// <summary>Moves at an even pace through points of the parent's space, joined by straight lines.</summary>
    public static Tween MoveAlong(this SceneObject target, IEnumerable<Vector2> waypoints, float seconds)
    {
        var path = new Polyline([target.Position, .. waypoints]);
        return Start(target, TweenChannel.Position, seconds, t => target.Position = path.At(t));
    }

    /// <summary>Moves in an arc that rises <paramref name="height"/> above the straight way, like a throw.</summary>
    public static Tween ArcTo(this SceneObject target, Vector2 position, float height, float seconds)
    {
        var from = target.Position;
        return Start(
            target,
            TweenChannel.Position,
            seconds,
            t => target.Position = Vector2.Lerp(from, position, t) - new Vector2(0, 4 * height * t * (1 - t))
        );
    }

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float seconds)
    {
        var from = target.Scale;
        return Start(target, TweenChannel.Scale, seconds, t => target.Scale = Vector2.Lerp(from, scale, t));
    }

    public static Tween RotateTo(this SceneObject target, float degrees, float seconds)
    {
        float from = target.Rotation;
        return Start(target, TweenChannel.Rotation, seconds, t => target.Rotation = float.Lerp(from, degrees, t));
    }

    public static Tween FadeTo(this SceneObject target, float alpha, float seconds)
    {
        float from = target.Alpha;
        return Start(target, TweenChannel.Alpha, seconds, t => target.Alpha = float.Lerp(from, alpha, t));
    }

    /// <summary>Wobbles the scale by up to a fraction of itself. While a punch runs, asking again changes nothing.</summary>
    public static Tween PunchScale(this SceneObject target, float strength, float seconds) =>
        Punch(target, TweenChannel.ScalePunch, seconds, swing => target.ScaleNudge = new Vector2(strength * swing));

    /// <summary>Shakes the object by up to an offset. While a punch runs, asking again changes nothing.</summary>
    public static Tween PunchPosition(this SceneObject target, Vector2 offset, float seconds) =>
        Punch(target, TweenChannel.PositionPunch, seconds, swing => target.PositionNudge = offset * swing);

    /// <summary>Calls <paramref name="apply"/> with the eased progress, for as long as the object exists.</summary>
    public static Tween Animate(this SceneObject target, float seconds, Action<float> apply) =>
        Start(target, TweenChannel.Custom, seconds, apply);

    public static void StopTweens(this SceneObject target)
    {
        while (target.Tweens is [.., var last])
            last.Stop();
    }

    private static Tween Punch(SceneObject target, TweenChannel channel, float seconds, Action<float> apply)
    {
        return Running(target, channel) ?? Start(target, channel, seconds, t => apply(Swing(t))).Eased(Ease.Linear);

        float Swing(float t) =>
            MathF.Sin(t * MathF.Max(seconds * PunchSwingsPerSecond, 1) * MathF.Tau) * MathF.Pow(1 - t, 4);
    }

    private static Tween Start(SceneObject target, TweenChannel channel, float seconds, Action<float> apply)
    {
        if (channel != TweenChannel.Custom)
            Running(target, channel)?.Stop();
        var tween = new Tween(target, channel, seconds, apply);
        target.Tweens.Add(tween);
        target.Runtime?.Tweens.Add(tween);
        return tween;
    }

    private static Tween? Running(SceneObject target, TweenChannel channel) =>
        target.Tweens.Find(tween => tween.Channel == channel);
}
