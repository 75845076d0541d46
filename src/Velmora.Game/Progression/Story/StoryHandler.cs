namespace Velmora.Game.Progression;

/// <summary>The intro story. It leads into the guided first level, whether it is read or skipped.</summary>
public sealed class StoryHandler : Component
{
    public const string ShowPage = "S1";
    public const string LeavePage = "S2";
    public const string EndStory = "EndStory";

    private const float OpeningSeconds = 1;
    private const float BeatSeconds = 0.5f;
    private const float FinaleSeconds = 1.7f;
    private const float FarewellSeconds = 0.6f;

    public static StoryHandler instance { get; private set; } = null!;

    /// <summary>Whether the story is switched on and has been neither read nor skipped.</summary>
    public static bool IsUntold =>
        Saved.IsYes(SharedPreferences.IsStoryEnabled) && !Saved.GetFlag(SharedPreferences.isStoryFinished);

    public required IReadOnlyList<StoryProceed> Stories { get; init; }

    /// <summary>Brings pages in and out. <see cref="LeavePage"/> ends by calling <see cref="ChangeStory"/>.</summary>
    public required Animator Turning { get; init; }

    /// <summary>Has a state such as "1=>2" for each turn that changes the background.</summary>
    public required Animator BgChange { get; init; }

    /// <summary>The index of the page on show.</summary>
    public int id { get; private set; }

    public StoryProceed Page => Stories[id];

    private bool IsLastPage => id == Stories.Count - 1;

    /// <summary>The background's state for leaving the page of an index.</summary>
    public static string BackgroundChangeAfter(int page) => $"{page + 1}=>{page + 2}";

    /// <summary>Leaves the page on show, once however often it is asked.</summary>
    public void ContinueStory()
    {
        if (IsLastPage || Turning.State == LeavePage)
            return;
        Turning.Play(LeavePage);
        if (BgChange.States.ContainsKey(BackgroundChangeAfter(id)))
            BgChange.Play(BackgroundChangeAfter(id));
    }

    public void ChangeStory()
    {
        Page.Owner.Active = false;
        id++;
        Page.Owner.Active = true;
        Turning.Play(ShowPage);
        Run(IsLastPage ? Finale() : Continue());
    }

    public void SkipStoryNow()
    {
        Owner.PlayClick();
        ContinueBtnPressed();
    }

    /// <summary>Ends the story. The loading screen prepares the first level before it lets the scene open.</summary>
    public static void ContinueBtnPressed() => LoadingScript.SwitchTo(FirstLevel.SceneName);

    protected override void OnCreated() => instance = this;

    /// <summary>The story is told once: a player who leaves it halfway goes straight to the kitchen next time.</summary>
    protected override void OnStart()
    {
        Saved.SetFlag(SharedPreferences.isStoryFinished, true);
        Run(StartStory());
    }

    private IEnumerable<Wait> StartStory()
    {
        Page.Owner.Active = true;
        yield return Wait.Seconds(OpeningSeconds);
        Page.Picture.Enabled = true;
        Page.bssLasth();
    }

    private IEnumerable<Wait> Continue()
    {
        yield return Wait.Seconds(BeatSeconds);
        Page.Picture.Enabled = true;
        yield return Wait.Seconds(BeatSeconds);
        Page.bssLasth();
    }

    private IEnumerable<Wait> Finale()
    {
        Page.TWE.ShowAll();
        yield return Wait.Seconds(BeatSeconds);
        Turning.Play(EndStory);
        yield return Wait.Seconds(FinaleSeconds);
        Page.Picture.Enabled = true;
        yield return Wait.Seconds(FarewellSeconds);
        ContinueBtnPressed();
    }
}
