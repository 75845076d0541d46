namespace Velmora.Game.Progression;

/// <summary>The level start popup: it prepares the chosen level, describes it and starts it.</summary>
public sealed class SelectLevelPopup : PopupBehaviour
{
    /// <summary>The popup that was shown last.</summary>
    public static SelectLevelPopup? instance { get; private set; }

    /// <summary>Fills the popup from the level that has just been generated.</summary>
    public void SetTarget()
    {
        // TODO
    }

    protected override void OnEnabled() => instance = this;
}
