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

    /// <summary>Whether a step is due by <paramref name="now"/>.</summary>
    public bool IsDue(TimeSpan now) => NextStepAt <= now + Slack;

    /// <summary>Takes the steps that are due by <paramref name="now"/> and says how many.</summary>
    public int TakeDueSteps(TimeSpan now)
    {
        long due = IsDue(now) ? (long)((now + Slack - NextStepAt) / StepLength) + 1 : 0;

        // Time that more steps would cover is dropped from play, which slows down rather than spirals. Real time is
        // owed it before the first step, so that the last one comes now and the frame shows the moment it is drawn.
        if (due > MostCatchUpSteps)
        {
            var last = now - (MostCatchUpSteps - 1) * StepLength;
            runtime.LetTimePass(last - NextStepAt);
            (NextStepAt, due) = (last, MostCatchUpSteps);
        }
        for (int step = 0; step < due; step++, NextStepAt += StepLength)
        {
            runtime.Step();
            if (!hearsSound)
                runtime.Mixer.SkipStep();
        }
        return (int)due;
    }

    /// <summary>
    /// Comes once the frame of the steps just taken is shown. The wait for the art of a scene or popup that opens is
    /// not caught up: it starts from the pose that its first frame shows, not partway. A wait for something new
    /// within what was shown is, as any slow frame is, so that what runs there keeps to the clock.
    /// </summary>
    public void Shown(TimeSpan now)
    {
        if (runtime.Renderer.HasWaitedToOpen && NextStepAt < now)
            NextStepAt = now;
    }

    /// <summary>Starts again from now, as after the window was minimised.</summary>
    public void Restart(TimeSpan now) => NextStepAt = now;
}
