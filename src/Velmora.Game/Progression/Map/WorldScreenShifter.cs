namespace Velmora.Game.Progression;

/// <summary>Sends the restaurant carousel to a restaurant.</summary>
public sealed class WorldScreenShifter(ScrollRectSnapController carousel)
{
    /// <param name="resIndex">The restaurant's place in the unlock order.</param>
    public void SetSliderPosition(int resIndex) => carousel.SetLerpPositionToResturant(resIndex);
}
