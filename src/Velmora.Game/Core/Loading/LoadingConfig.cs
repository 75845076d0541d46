namespace Velmora.Game.Core;

/// <summary>The link from the loading overlay's opening animation to its script.</summary>
public sealed class LoadingConfig : Component
{
    public required LoadingScript LS { get; init; }

    /// <summary>The overlay now covers the scene.</summary>
    public void ENABLEEEE() => LS.LoadNow = true;
}
