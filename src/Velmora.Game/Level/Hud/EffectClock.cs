namespace Velmora.Game.Level;

/// <summary>A ring that fills while a booster's effect lasts, and is hidden otherwise.</summary>
public abstract class EffectClock(float seconds) : Component
{
    /// <summary>The ring, whose fill is the share of the effect that has run.</summary>
    public required Image Ring { get; init; }

    /// <summary>Shows the clock and starts it from empty.</summary>
    public void ResetTimerValues() => (Ring.Fill, Owner.Active) = (0, true);

    protected override void OnUpdate()
    {
        Ring.Fill += Time.Delta / seconds;
        Owner.Active = Ring.Fill < 1;
    }
}

/// <summary>The clock of the time that was bought for gems.</summary>
public sealed class TimerClock() : EffectClock(GameData.NoOfSecondsToStopGameTimer);

/// <summary>The clock of the candy's hold on the customers' patience.</summary>
public sealed class FreezeClock() : EffectClock(GameData.NoOfSecondsToFreezeCustomerPatience);
