/*
 * Gives a gesture's direction, clockwise from Up; None comes first, so a new SwipeAction starts
 * with it.
 */
namespace Velmora.Game.Core;

public enum SwipeDirection
{
    None,
    Up,
    UpRight,
    Right,
    DownRight,
    Down,
    DownLeft,
    Left,
    UpLeft,
}
