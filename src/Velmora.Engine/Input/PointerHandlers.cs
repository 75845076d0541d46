namespace Velmora.Engine.Input;

/// <summary>A component that makes its object's rectangle a target for the pointer. Points are on the stage.</summary>
public interface IPointerHandler
{
    /// <summary>The pointer went down on the object.</summary>
    void OnPress(Vector2 point) { }

    /// <summary>The press is over, wherever the pointer is, or it turned into a drag.</summary>
    void OnRelease() { }

    /// <summary>The pointer went down and up on the object without dragging anything.</summary>
    void OnTap() { }
}

/// <summary>A component that takes over a press on or below its object as soon as the pointer travels.</summary>
public interface IDragHandler
{
    void OnDragStart(Vector2 pressedAt) { }

    void OnDrag(Vector2 point, Vector2 moved);

    void OnDragEnd() { }

    /// <summary>The mouse wheel turned over the object; positive is away from the player.</summary>
    void OnWheel(float notches) { }
}
