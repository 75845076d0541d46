namespace Velmora.Engine.Animation;

/// <summary>Plays one of several named clips. It starts over with <see cref="Initial"/> each time it is enabled.</summary>
public sealed class Animator : Component
{
    private AnimationClip? clip;
    private double elapsed;
    private float progress;
    private int plays;

    public Dictionary<string, AnimationClip> States { get; } = [];

    /// <summary>The state that each trigger leads to.</summary>
    public Dictionary<string, string> Triggers { get; } = [];
    public string? Initial { get; init; }

    /// <summary>Whether it goes on while the game is stopped.</summary>
    public bool RealTime { get; init; }
    public string? State { get; private set; }

    /// <summary>Whether the clip has come to rest at its last pose.</summary>
    public bool IsFinished => clip is { Loops: false } && progress >= 1;

    /// <summary>Starts a state from its beginning and shows its first pose at once.</summary>
    public void Play(string state)
    {
        clip = States[state];
        (State, elapsed, progress) = (state, 0, -1);
        plays++;
        clip.Pose(0);
    }

    public void SetTrigger(string trigger) => Play(Triggers[trigger]);

    protected override void OnEnabled()
    {
        if (Initial is not null)
            Play(Initial);
    }

    protected internal override void OnAnimate()
    {
        if (clip is not { } playing || IsFinished)
            return;
        elapsed += Time.DeltaIn(RealTime);
        float before = progress;
        progress = elapsed + GameTime.Tolerance >= playing.Seconds ? 1 : (float)(elapsed / playing.Seconds);
        playing.Pose(progress);

        int play = plays;
        for (int i = 0; i < playing.Events.Count && play == plays; i++)
            if (before < playing.Events[i].At && playing.Events[i].At <= progress)
                playing.Events[i].Raise();

        if (progress < 1 || play != plays)
            return;
        if (playing.Loops)
            (elapsed, progress) = (elapsed - playing.Seconds, -1);
        else if (playing.Next is { } next)
        {
            // The next clip counts from when this one ended, so that a chain of them keeps to its clock.
            double over = elapsed - playing.Seconds;
            Play(next);
            elapsed = over;
        }
    }
}
