namespace Velmora.Game.Kitchen;

/// <summary>How a restaurant's cups fill.</summary>
public sealed record DrinkRules
{
    /// <summary>Heard as a cup starts to fill.</summary>
    public SoundId? StartSound { get; init; } = SoundId.DrinkPouringStart;

    /// <summary>Takes over <see cref="PouringSoundAfter"/> seconds later.</summary>
    public SoundId? PouringSound { get; init; } = SoundId.DrinkPouringContinus;
    public float PouringSoundAfter { get; init; } = 1.097f;

    /// <summary>The first frame is shown once, and the others take turns.</summary>
    public int PouringFrames { get; init; } = 3;

    /// <summary>Whether a cup tries auto-serve as soon as it is full, rather than waiting for the next pass.</summary>
    public bool ServesItself { get; init; } = true;
}
