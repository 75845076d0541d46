namespace Velmora.Game.Progression;

/// <summary>One page of the story.</summary>
public sealed class StoryProceed : Component
{
    public required TextWriteEffect TWE { get; init; }

    /// <summary>Brings the illustration to life; switched on when the page has arrived.</summary>
    public required Animator Picture { get; init; }

    /// <summary>Starts typing the page's text.</summary>
    public void bssLasth() => TWE.StartTyping();

    public void ProceedStory()
    {
        Owner.PlayClick();
        StoryHandler.instance.ContinueStory();
    }

    /// <summary>A tap anywhere completes the text, and the next one turns the page.</summary>
    public void OnPageTapped()
    {
        if (TWE.IsComplete)
            ProceedStory();
        else
            TWE.SkipDialogueAnim();
    }
}
