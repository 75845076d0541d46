namespace Velmora.Engine.Input;

/// <summary>The pointer during one step, for components that follow it wherever it is.</summary>
/// <param name="Position">On the stage.</param>
/// <param name="WasReleased">Also true for a press that was cancelled.</param>
public readonly record struct PointerState(Vector2 Position, bool IsDown, bool WasPressed, bool WasReleased);
