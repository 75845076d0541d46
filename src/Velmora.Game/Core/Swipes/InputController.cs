namespace Velmora.Game.Core;

/// <summary>Listens to the <see cref="SwipeManager"/> of its object, and notes long presses in the log.</summary>
public sealed class InputController : Component
{
    protected override void OnCreated() => Owner.Get<SwipeManager>()!.onLongPress += HandleLongPress;

    private void HandleLongPress(SwipeAction action) => Log.Info("Long");
}
