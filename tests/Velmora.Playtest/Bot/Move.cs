using Velmora.Game.Kitchen;

namespace Velmora.Playtest;

/// <summary>A tap, or a double tap, on the middle of something.</summary>
public readonly record struct Move(SceneObject Target, bool IsDouble = false)
{
    public static Move On(Station station) => new(station.View);

    public static Move Trash(Station station) => new(station.View, IsDouble: true);
}
