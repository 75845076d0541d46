namespace Velmora.Playtest;

/// <summary>The bot's only way to change the game: taps and drags on the screen, no faster than its pace.</summary>
public sealed class Hands(TestGame game, Pace pace)
{
    private const float DoubleTapSeconds = 0.15f;

    private double busyUntil;

    /// <summary>Raised just before a move lands.</summary>
    public event Action<Move>? Making;

    public int Taps { get; private set; }

    /// <summary>The seconds until the next tap can be made.</summary>
    public float BusySeconds => (float)Math.Max(0, busyUntil - game.Runtime.Time.RealNow - GameTime.RealDelta / 2);

    public void Make(Move move)
    {
        var point = move.Target.StageCentre;
        Spend(taps: move.IsDouble ? 2 : 1);
        Making?.Invoke(move);
        game.TapAt(point);
        if (!move.IsDouble)
            return;
        game.Wait(DoubleTapSeconds);
        game.TapAt(point);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Spend(taps: 1);
        game.Drag(from, to);
    }

    private void Spend(int taps)
    {
        game.Wait(BusySeconds);
        busyUntil = game.Runtime.Time.RealNow + taps / pace.TapsPerSecond;
        Taps += taps;
    }
}
