namespace Velmora.Engine;

/// <summary>
/// Keeps a host's steps to its clock: it takes the steps that are due, up to a few at once, and lets the rest of a
/// long turn pass, so that play slows down rather than spirals while real time keeps to the clock.
/// </summary>
/// <param name="hearsSound">Whether a sound device reads the mixer; otherwise each step's sound goes by unheard.</param>
public sealed class StepPacer(Runtime runtime, bool hearsSound)
{
    private const int MostCatchUpSteps = 5;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / GameTime.StepsPerSecond);

    /// <summary>A step this nearly due is taken now, or jitter would alternate frames of no step and of two.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(2);

    /// <summary>When, by the host's clock, the next step is due.</summary>
    public TimeSpan NextStepAt { get; private set; }

    /// <summary>Takes the steps that are due by <paramref name="now"/> and says how many.</summary>
    public int TakeDueSteps(TimeSpan now)
    {
        int steps = 0;
        for (; NextStepAt <= now + Slack && steps < MostCatchUpSteps; steps++, NextStepAt += StepLength)
        {
            runtime.Step();
            if (!hearsSound)
                runtime.Mixer.SkipStep();
        }

        // Time that could not be caught up is dropped from play, which slows down rather than spirals. Real time is
        // owed all that no step covered: from the last step taken, as the step that was due next is never taken.
        if (NextStepAt < now)
        {
            runtime.LetTimePass(now - NextStepAt + StepLength);
            NextStepAt = now + StepLength;
        }
        return steps;
    }

    /// <summary>
    /// Comes once the frame of the steps just taken is shown. The wait for new art is not caught up: what opened with
    /// it starts from the pose that its first frame shows, not partway.
    /// </summary>
    public void Shown(TimeSpan now)
    {
        if (runtime.Renderer.HasWaitedForArt && NextStepAt < now)
            NextStepAt = now;
    }

    /// <summary>Starts again from now, as after the window was minimised.</summary>
    public void Restart(TimeSpan now) => NextStepAt = now;
}
