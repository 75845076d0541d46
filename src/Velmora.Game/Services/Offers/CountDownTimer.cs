namespace Velmora.Game.Services;

public sealed class CountDownTimer : Component
{
    public static CountDownTimer? instance { get; private set; }

    public void StartGame(float seconds) { } // TODO
}
