/*
 * Checks when scenes and components get their callbacks as objects are shown, hidden, destroyed
 * and replaced. The tests change a BareEngine's scene, step it and read a Probe's log; TakeCalls
 * returns the calls since it was last asked, so each assertion covers only the actions just before
 * it.
 */
namespace Velmora.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly BareEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AComponentFollowsItsObjectThroughItsLife()
    {
        var probe = new Probe();
        var parent = engine.Add(
            new SceneObject { Active = false, Children = { new SceneObject("child") { Components = { probe } } } }
        );
        // A component under an inactive parent is not even created.
        engine.Step();
        Assert.Equal("", probe.TakeCalls());

        parent.Active = true;
        // Creation and enabling happen at once on activation, while start waits for the next step
        // and comes just once, before the first update.
        Assert.Equal("created enabled", probe.TakeCalls());
        engine.Step(2);
        Assert.Equal("start update update", probe.TakeCalls());

        // Hiding and showing again between two steps still gives both calls, but no second
        // creation or start.
        parent.Active = false;
        parent.Active = true;
        engine.Step();
        Assert.Equal("disabled enabled update", probe.TakeCalls());

        parent.Destroy();
        // A destroyed object cannot be found from this moment on, before the next step has run.
        Assert.Null(engine.Runtime.Scenes.Find("child"));
        Assert.False(probe.Exists());
        engine.Step();
        Assert.Equal("disabled destroyed", probe.TakeCalls());
    }

    /// <summary>
    /// One kind overrides nothing itself, so its inherited OnAnimate must be found; the other adds
    /// OnUpdate to it, and both must run in each step.
    /// </summary>
    [Fact]
    public void AStepCallbackReachesEveryComponentThatOverridesIt()
    {
        var byItsBase = engine.Add(new SceneObject()).Attach(new AnimatedByItsBase());
        var updatedToo = engine.Add(new SceneObject()).Attach(new UpdatedToo());

        engine.Step(3);

        Assert.Equal((3, 0), (byItsBase.Animations, byItsBase.Updates));
        Assert.Equal((3, 3), (updatedToo.Animations, updatedToo.Updates));
    }

    [Fact]
    public void AHeldSceneTakesOverOnlyWhenAllowedAndSparesTheSurvivors()
    {
        var scenes = engine.Runtime.Scenes;
        scenes.Register(new Scene("next", () => new SceneObject("newcomer"), Art: []));
        var doomed = engine.AddProbe();
        // Keep puts the object among those that outlast a change of scene, unlike the probe above
        // it.
        var survivor = scenes.Keep(new SceneObject()).Attach(new Probe());

        var load = scenes.Load("next");
        engine.Step(3);
        // The load is finished but held: further steps do not activate it until it is allowed.
        Assert.Equal((SceneLoad.Loaded, ""), (load.Progress, scenes.ActiveName));

        load.AllowActivation = true;
        engine.Step();
        Assert.NotNull(scenes.Find("newcomer"));
        Assert.EndsWith("disabled destroyed", doomed.TakeCalls());
        Assert.DoesNotContain("disabled", survivor.TakeCalls());
    }

    [Fact]
    public void AHiddenSceneLetsGoOfItsArtBeforeTheNextIsMadeAndAShownOneOnlyAtTheChange()
    {
        var scenes = engine.Runtime.Scenes;
        scenes.Register(new Scene("next", () => new SceneObject(), Art: []));
        int releases = engine.Runtime.Renderer.ArtReleases;

        scenes.Load("next");
        Assert.Equal(releases, engine.Runtime.Renderer.ArtReleases);
        // Nothing of a hidden scene is on view, so its art is released as soon as the load begins.
        // The plain load above releases nothing yet.
        scenes.Load("next", isRunningHidden: true);
        Assert.Equal(releases + 1, engine.Runtime.Renderer.ArtReleases);

        scenes.Open("next");
        // The change of scene happens in this step and brings the second release.
        engine.Step();
        Assert.Equal(releases + 2, engine.Runtime.Renderer.ArtReleases);
    }

    [Fact]
    public void AFailingCallbackIsReportedAndStopsNobodyElse()
    {
        // The failing probe is added before the bystander, and it throws in both steps, which
        // gives two failures.
        engine.AddProbe().Updating = () => throw new InvalidOperationException();
        var bystander = engine.AddProbe();

        engine.Step(2);

        Assert.EndsWith("update update", bystander.TakeCalls());
        Assert.Equal(2, engine.Failures.Count);
        // These failures were expected, so they are removed before the engine is disposed.
        engine.Failures.Clear();
    }

    [Fact]
    public void PauseAndQuitReachTheComponents()
    {
        var probe = engine.AddProbe();

        engine.Runtime.SetPaused(true);
        engine.Runtime.SetPaused(false);
        // The quit callback comes from disposing the runtime, so the log is read afterwards.
        engine.Runtime.Dispose();

        Assert.EndsWith("paused resumed quit", probe.TakeCalls());
    }
}

/// <summary>Counts its step callbacks; the kinds below override them at different levels.</summary>
internal class Animated : Component
{
    public int Animations { get; private set; }
    /// <summary>
    /// The setter is open to subclasses because this class overrides only OnAnimate and leaves
    /// counting updates to them.
    /// </summary>
    public int Updates { get; protected set; }

    protected override void OnAnimate() => Animations++;
}

internal sealed class AnimatedByItsBase : Animated;

internal sealed class UpdatedToo : Animated
{
    protected override void OnUpdate() => Updates++;
}
