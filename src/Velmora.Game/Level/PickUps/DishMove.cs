namespace Velmora.Game.Level;

/// <summary>A dish icon on its way to the top bar's target icon. Attach it to the icon.</summary>
public sealed class DishMove : Component
{
    // TODO
}
