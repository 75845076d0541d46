namespace Velmora.Game.Core;

/// <summary>The tapping glove of a lesson. Its own position is the fingertip, which stays on the target.</summary>
public sealed class PointingHand : SceneObject
{
    private const float Tilt = 25;

    private static readonly Vector2 Fingertip = new(50, 6);

    private readonly SceneObject wrist;

    public PointingHand()
        : base("Hand")
    {
        var glove = new Image("kit/hand");
        glove.Pivot = Fingertip / glove.Size + Anchors.TopLeft;
        glove.Size *= 0.75f;
        glove.Bobbing(height: -18, seconds: 0.45f);
        wrist = Add(new SceneObject { Children = { glove } });
        Attach(new Following(this));
    }

    public SceneObject? Target
    {
        get;
        set
        {
            field = value;
            Follow();
        }
    }

    /// <summary>Near the bottom or the right edge the hand comes from the other side, so that it stays in view.</summary>
    private void Follow()
    {
        if (!Target.Exists())
            return;
        var tip = Target.StageCentre;
        StagePosition = tip;
        float lean = tip.X > Stage.Width - 120 ? Tilt : -Tilt;
        wrist.Rotation = tip.Y > Stage.Height - 120 ? 180 - lean : lean;
    }

    private sealed class Following(PointingHand hand) : Component
    {
        protected override void OnAnimate() => hand.Follow();
    }
}
