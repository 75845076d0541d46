namespace Velmora.Game.Kitchen;

/// <summary>A station's place on the worktop. Its pictures bounce and shake; the rectangle that takes taps stays put.</summary>
public class StationView : SceneObject
{
    public StationView(string name, Sprite sprite, Vector2 corner)
        : base(name)
    {
        Size = sprite.Size;
        Position = corner + Size / 2;
        Body = Add(new SceneObject());
        Picture = Body.Add(new Image(sprite));
    }

    public Image Picture { get; }

    /// <summary>All that moves when the station is pressed.</summary>
    protected SceneObject Body { get; }

    public void Change(Sprite sprite, float punch = Punches.None)
    {
        Picture.Sprite = sprite;
        Picture.PopIn();
        Picture.Wobble(punch);
    }

    public void Dip() => Body.PunchScale(-0.16f, 0.28f).InRealTime();

    /// <summary>Shakes its head.</summary>
    public void Refuse(bool isHeard = true) => Refusal.Show(Body, isHeard);

    /// <summary>Jumps for joy, three times.</summary>
    public void Hop() =>
        Body.Animate(1.5f, t => Body.Y = -MathF.Abs(MathF.Sin(3 * MathF.PI * t)) * float.Lerp(34, 10, t))
            .Eased(Ease.Linear)
            .InRealTime();

    /// <summary>A point measured from the top-left corner, in this object's space.</summary>
    protected Vector2 FromCorner(Vector2 point) => point - Size / 2;

    protected TimerRing AddRing(Vector2 corner) =>
        Add(new TimerRing { Position = FromCorner(corner) + new Vector2(TimerRing.Room / 2) });
}
