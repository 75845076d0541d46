namespace Velmora.Game.Kitchen;

/// <summary>Tells the second of two quick taps, which throws something away.</summary>
public sealed class DoubleTap
{
    private const double Window = 0.5;

    private double firstTapAt = double.NegativeInfinity;

    public bool Completes(double now)
    {
        bool isSecond = now - firstTapAt < Window;
        firstTapAt = isSecond ? double.NegativeInfinity : now;
        return isSecond;
    }

    public void Forget() => firstTapAt = double.NegativeInfinity;
}
