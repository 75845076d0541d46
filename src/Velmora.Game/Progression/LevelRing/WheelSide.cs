namespace Velmora.Game.Progression;

/// <summary>A side of the level ring. The value is the sign of a turn towards it.</summary>
public enum WheelSide
{
    Left = -1,
    Right = 1,
}
