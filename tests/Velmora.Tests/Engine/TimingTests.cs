/*
 * Steps a bare engine by hand and holds waits, tweens, particles and animators to exact step
 * counts or clock readings. The expected numbers rest on sixty steps to the second, so 0.7 s is 42
 * steps. xUnit builds a new instance for each case, so every case has its own engine, and Dispose
 * ends it. A case sets motion or a callback going, steps the engine, then reads positions or what
 * the callbacks recorded. The real-time cases also call LetTimePass before a step, which gives
 * that step extra time to make up.
 */
using System.Reflection;

namespace Velmora.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    /// <summary>
    /// Marks a callback that did not run within the 100 steps played; no step count can be
    /// negative, so it cannot be mistaken for a result.
    /// </summary>
    private const int Never = -1;

    private readonly BareEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("frame", 1, 1)]
    [InlineData("no time", 1, 1)]
    [InlineData("already true", 1, 1)]
    [InlineData("end of frame", 1, 0)]
    [InlineData("0.7 s", 1, 42)]
    [InlineData("0.7 s", 0.5f, 84)]
    [InlineData("0.7 s", 0, Never)]
    [InlineData("0.7 real s", 0, 42)]
    public void AWaitTakesAnExactNumberOfSteps(string kind, float timeScale, int steps)
    {
        // Attributes take only constants, so a case names its wait and it is built here. The last
        // arm serves "0.7 real s", but would also swallow a misspelt name.
        var wait = kind switch
        {
            "frame" => Wait.Frame,
            "no time" => Wait.Seconds(0),
            "already true" => Wait.Until(() => true),
            "end of frame" => Wait.EndOfFrame,
            "0.7 s" => Wait.Seconds(0.7f),
            _ => Wait.RealSeconds(0.7f),
        };
        var time = engine.Runtime.Time;
        time.Scale = timeScale;
        long taken = Never;
        var probe = engine.AddProbe();
        // The wait is asked for inside the first update, where Frame is 1, so Frame - 1 is the
        // number of steps since: 0 at the end of that same frame, 1 on the next. The handler
        // clears itself first, or each update would start another wait.
        probe.Updating = () =>
        {
            probe.Updating = null;
            probe.After(wait, () => taken = time.Frame - 1);
        };

        engine.Step(100);

        Assert.Equal(steps, taken);
    }

    [Fact]
    public void ARoutineOutlivesItsComponentsSwitchButNotItsObjects()
    {
        var (disabled, hidden) = (engine.AddProbe(), engine.AddProbe());
        List<Probe> finished = [];
        disabled.After(Wait.Frame, () => finished.Add(disabled));
        hidden.After(Wait.Frame, () => finished.Add(hidden));

        // The owner is switched off and on again before any step, so it is active when the wait
        // falls due. That its callback is still missing shows the routine was ended by the switch,
        // not merely paused.
        disabled.Enabled = false;
        hidden.Owner.Active = false;
        hidden.Owner.Active = true;
        engine.Step(2);

        Assert.Equal([disabled], finished);
    }

    [Fact]
    public void ANewMoveReplacesTheOldAndTweensEndWithTheirObject()
    {
        var (moved, destroyed) = (engine.Add(new SceneObject()), engine.Add(new SceneObject()));
        List<string> arrivals = [];
        moved.MoveTo(new(500, 0), 1).Then(() => arrivals.Add("replaced"));
        moved.MoveAlong([new(10, 0), new(10, 30)], 0.5f).Then(() => arrivals.Add("path"));
        destroyed.FadeTo(0, 0.5f).Then(() => arrivals.Add("destroyed"));

        destroyed.Destroy();
        // Seventy steps outlast even the replaced one-second move, so its missing arrival means it
        // was dropped and not just late.
        engine.Step(70);

        Assert.Equal(["path"], arrivals);
        Assert.Equal(new Vector2(10, 30), moved.Position);
    }

    /// <summary>
    /// A host that cannot keep up lets time pass: play slows down, but a popup's opening, in real time, keeps to the
    /// clock, except over a long hitch.
    /// </summary>
    [Theory]
    [InlineData(0.2, 0.2)]
    [InlineData(2, 0.25)]
    public void RealTimeCatchesUpWithTheClockAndPlayDoesNot(double dropped, double madeUp)
    {
        var (real, scaled) = (engine.Add(new SceneObject()), engine.Add(new SceneObject()));
        // Linear easing over one second makes X a clock: 100 units are one second of the time that
        // the tween follows.
        real.MoveTo(new(100, 0), 1).Eased(Ease.Linear).InRealTime();
        scaled.MoveTo(new(100, 0), 1).Eased(Ease.Linear);
        double? waited = null;
        var probe = engine.AddProbe();
        probe.After(Wait.RealSeconds(0.3f), () => waited = engine.Runtime.Time.RealNow);

        engine.Step(6);
        engine.Runtime.LetTimePass(TimeSpan.FromSeconds(dropped));
        engine.Step();

        Assert.Equal(100 * (7 / 60.0 + madeUp), real.X, 0.01);
        Assert.Equal(100 * 7 / 60.0, scaled.X, 0.01);
        Assert.Equal(7 / 60.0 + madeUp, engine.Runtime.Time.RealNow, 1e-6);
        // Both cases pass 0.3 s only through the time made up: 0.117 + 0.2 = 0.317 and 0.117 +
        // 0.25 = 0.367. The wait must therefore have ended in that very step.
        Assert.True(waited is not null == (7 / 60.0 + madeUp >= 0.3));
        // One more plain step adds only 1/60 s, so dropped time is made up once and no remainder
        // is carried on.
        engine.Step();
        Assert.Equal(100 * (8 / 60.0 + madeUp), real.X, 0.01);
    }

    /// <summary>
    /// A chain of waits, of tweens or of clips takes its own time when some steps make up for slow turns: each link
    /// counts from when the last was due, not from the step that noticed it. A long hitch stays let go.
    /// </summary>
    [Theory]
    [InlineData("waits", 0.05)]
    [InlineData("waits", 2)]
    [InlineData("tweens", 0.05)]
    [InlineData("tweens", 2)]
    [InlineData("clips", 0.05)]
    public void AChainKeepsToTheClockWhenStepsMakeUpForSlowTurns(string chain, double slowTurn)
    {
        const int Links = 5;
        const float Link = 0.3f;
        var time = engine.Runtime.Time;
        double? ended = null;
        var owner = engine.Add(new SceneObject());
        double start = time.RealNow;
        switch (chain)
        {
            case "waits":
                owner.Attach(new Probe()).Run(Waits());
                break;
            case "tweens":
                Tween(Links);
                break;
            default:
                // States are linked by name, "0" to "4", and the last has a null Next, which lets
                // the animator finish. A probe polls for that, as the end is read from IsFinished.
                var clips = new Animator { RealTime = true, Initial = "0" };
                for (int i = 0; i < Links; i++)
                    clips.States[$"{i}"] = new(Link, _ => { }) { Next = i + 1 < Links ? $"{i + 1}" : null };
                owner.Attach(clips);
                owner.Attach(new Probe()).After(Wait.Until(() => clips.IsFinished), () => ended = time.RealNow);
                break;
        }

        double longest = 0;
        // The limit of 1000 steps keeps a chain that never ends from hanging the run; ended is
        // then still null and the assertion below throws.
        for (int step = 1; ended is null && step < 1000; step++)
        {
            if (step % 4 == 0)
                engine.Runtime.LetTimePass(TimeSpan.FromSeconds(slowTurn));
            engine.Step();
            longest = Math.Max(longest, time.DeltaIn(realTime: true));
        }

        // The end may be noticed late by one step at most. With slow turns of 0.05 s the longest
        // step is about 0.067 s, so the end must lie between 1.5 and 1.567 s; if every link
        // started from the step that noticed the last, the delays would add up.
        Assert.InRange(ended!.Value - start, Links * Link, Links * Link + longest);

        IEnumerable<Wait> Waits()
        {
            for (int i = 0; i < Links; i++)
                yield return Wait.RealSeconds(Link);
            ended = time.RealNow;
        }

        // Tween and Then call each other: each end starts the next link from inside its callback,
        // and left falls from 5 to 0, where the time is taken.
        void Tween(int left) => owner.Animate(Link, _ => { }).InRealTime().Then(() => Then(left - 1));

        void Then(int left)
        {
            if (left == 0)
                ended = time.RealNow;
            else
                Tween(left);
        }
    }

    /// <summary>
    /// Beneath a canvas that dims it, an endless motion stands still, and goes on from there once it is gone; a punch
    /// is taken back at once.
    /// </summary>
    [Fact]
    public void EndlessMotionRestsBeneathADimAndMovesInFrontOfIt()
    {
        var dim = engine.Add(
            new SceneObject
            {
                SortOrder = 100,
                DimsBelow = true,
                Active = false,
            }
        );
        // The one in front is a child of the dim, so it is inactive until the dim is switched on,
        // yet its motion counts on meanwhile.
        var (beneath, inFront) = (engine.Add(new SceneObject { Size = new(10, 10) }), dim.Add(new SceneObject()));
        var sparkles = engine.Add(
            new ParticleEmitter(new ParticleStyle(Sprite.Named("kit/sparkle")) { Rate = 30, RealTime = true })
            {
                Size = new(200, 200),
            }
        );
        foreach (var moving in (SceneObject[])[beneath, inFront])
            moving.MoveTo(new(0, 100), 1).Eased(Ease.Linear).InRealTime().Looping(backAndForth: true);
        engine.Step(30);
        Assert.Equal(50, beneath.Y, 0.1);

        dim.Active = true;
        engine.Step();
        // The resting pose is read one step after the dim appears, so the comparison covers only
        // the 30 steps that follow.
        var (rested, restedSparkles) = (beneath.Y, Pose(sparkles));
        engine.Step(30);
        Assert.True(beneath.IsUnderCover && !inFront.IsUnderCover);
        Assert.Equal(rested, beneath.Y);
        Assert.Equal(restedSparkles, Pose(sparkles));
        // It has moved for 30 + 1 + 30 = 61 steps, one past the turn at 60, and so stands 100/60,
        // about 1.67, below 100.
        Assert.Equal(100 * (61 / 60.0 % 1), 100 - inFront.Y, 0.5);
        var bounds = beneath.StageBounds;
        beneath.PunchScale(0.3f, 1);
        engine.Step(5);
        Assert.Equal(bounds, beneath.StageBounds);

        dim.Active = false;
        engine.Step(6);
        // Six steps at 100 units a second are 10 units, counted from where it rested; had the
        // hidden time counted, it would be elsewhere.
        Assert.Equal(rested + 10, beneath.Y, 0.5);
        Assert.NotEqual(restedSparkles, Pose(sparkles));

        // Look is not public, hence the reflection; if the property is renamed, this throws
        // instead of comparing two nulls.
        static Look? Pose(ParticleEmitter emitter) =>
            (Look?)
                typeof(SceneObject)
                    .GetProperty("Look", BindingFlags.Instance | BindingFlags.NonPublic)!
                    .GetValue(emitter);
    }

    [Fact]
    public void PunchesAskedForInEveryStepNeitherStackNorDisplace()
    {
        var punched = engine.Add(new SceneObject { Size = new(100, 100) });
        var rest = punched.StageBounds;
        float widest = 0;
        for (int step = 0; step < 100; step++)
        {
            punched.PunchScale(0.2f, 1);
            punched.PunchPosition(new(0, 20), 1);
            engine.Step();
            widest = MathF.Max(widest, punched.StageBounds.Width);
        }
        engine.Step(60);

        // One punch of 0.2 widens 100 to 120 at most, so more would mean stacking, while less than
        // 105 would mean that constant restarts keep the punch from showing.
        Assert.InRange(widest, 105, 120);
        Assert.Equal(rest, punched.StageBounds);
    }

    [Fact]
    public void AnAnimatorFollowsTriggersRaisesEachEventOnceAndMovesOn()
    {
        int raised = 0;
        var animator = new Animator
        {
            Initial = "Idle",
            Triggers = { ["Greet"] = "Wave" },
            States =
            {
                ["Idle"] = new(1, _ => { }) { Loops = true },
                ["Wave"] = new(0.5f, _ => { }) { Next = "Idle", Events = [(0, () => raised++), (1, () => raised++)] },
            },
        };
        engine.Add(new SceneObject()).Attach(animator);

        animator.SetTrigger("Greet");
        // The wave lasts 0.5 s, or 30 steps, so after 29 it is still playing and only its opening
        // event has been raised. The next 100 steps carry it past its end and into the looping
        // idle state, where the count must stay at 2.
        engine.Step(29);
        Assert.Equal(("Wave", 1), (animator.State, raised));
        engine.Step(100);
        Assert.Equal(("Idle", 2), (animator.State, raised));
    }
}
