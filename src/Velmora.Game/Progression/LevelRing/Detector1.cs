namespace Velmora.Game.Progression;

/// <summary>Stops the ring when the level at one of its ends comes to the top.</summary>
/// <param name="side">The way in which the ring can then turn no further.</param>
public sealed class Detector1(LevelWheel wheel, SwipeManager SM, WheelSide side) : Component
{
    public int LockAtLevel { get; set; } = 1;

    protected override void OnPhysicsStep()
    {
        float beyond = wheel.PlacesFromTop(LockAtLevel) * (int)side;
        if (beyond > 0)
            SM.StopAt(LevelWheel.AngleFor(LockAtLevel));
        if (side == WheelSide.Left)
            SM.LockLeft = beyond >= 0;
        else
            SM.LockRight = beyond >= 0;
    }
}
