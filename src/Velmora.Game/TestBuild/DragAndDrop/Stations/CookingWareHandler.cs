namespace Velmora.Game.TestBuild;

/// <summary>A place that holds one item at a time.</summary>
public sealed class CookingWareHandler : Component
{
    public bool isCookingWareEmpty { get; set; } = true;
}
