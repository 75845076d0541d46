namespace Velmora.Game.Services;

public sealed class TakeScreenshot : Component
{
    public void TakeAShot(float wTime) { } // TODO
}
