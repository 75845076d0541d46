namespace Velmora.Game.Kitchen;

/// <summary>How a restaurant's pans cook.</summary>
public sealed record PanRules(SoundId CookingSound, SoundId BurnSound, FastCook FastCook)
{
    /// <summary>Without one, the pan just falls silent when its item is done.</summary>
    public SoundId? CookedSound { get; init; }

    /// <summary>From cooked to burnt.</summary>
    public float BurnSeconds { get; init; } = 7;
    public bool Smokes { get; init; } = true;

    /// <summary>Whether the red ring throbs through the second half of that time.</summary>
    public bool WarnsOfBurning { get; init; } = true;

    /// <summary>How hard an item wobbles when it is put on.</summary>
    public float RawPunch { get; init; } = Punches.Light;

    /// <summary>How hard an item wobbles when it is cooked, and again when it burns.</summary>
    public float DonePunch { get; init; } = Punches.Light;
}

/// <summary>What the fast-cook booster does to an item on a pan.</summary>
public enum FastCook
{
    AtOnce,
    InOneSecond,

    /// <summary>It takes a second, but looks cooked from the start.</summary>
    PreCooked,
}
