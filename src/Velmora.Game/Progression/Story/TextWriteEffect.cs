namespace Velmora.Game.Progression;

/// <summary>Types a story page's text into its label, and turns the page if the player does not.</summary>
public sealed class TextWriteEffect : Component
{
    public const string LastAnim = "LastAnim";

    private const float SpecialDelay = 2.6f;
    private const float ReadingSeconds = 7;

    private Routine? typing;
    private bool skipPressed;

    public required string DialogueText { get; set; }

    /// <summary>Made usable when the text is complete.</summary>
    public required Button ContinueButton { get; init; }

    /// <summary>The hint to go on, switched on when the text is complete.</summary>
    public required Animator ContinueStoryAnim { get; init; }

    /// <summary>When set, it plays <see cref="LastAnim"/> a while after the text is typed.</summary>
    public Animator? SpecialAnim { get; init; }

    /// <summary>Whether the whole text shows.</summary>
    public bool IsComplete => Label.VisibleCharacters >= DialogueText.Length;

    private Label Label => (Label)Owner;

    public void StartTyping()
    {
        skipPressed = false;
        typing?.Stop();
        typing = Run(ShowDialogue());
    }

    public void SkipDialogueAnim() => skipPressed = true;

    /// <summary>Empties the page for good.</summary>
    public void stopTyping()
    {
        typing?.Stop();
        Label.Text = DialogueText = "";
    }

    public void ShowAll() => Label.VisibleCharacters = DialogueText.Length;

    public void OfferToContinue() => ContinueStoryAnim.Enabled = ContinueButton.Interactable = true;

    protected override void OnCreated() => (Label.Text, Label.VisibleCharacters) = (DialogueText, 0);

    private IEnumerable<Wait> ShowDialogue()
    {
        for (int typed = 1; typed <= DialogueText.Length && !skipPressed; typed++)
        {
            Label.VisibleCharacters = typed;
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        ShowAll();
        if (SpecialAnim is not null && !skipPressed)
        {
            yield return Wait.Seconds(SpecialDelay);
            SpecialAnim.Play(LastAnim);
        }
        OfferToContinue();

        // A player who has tapped sets the pace.
        if (skipPressed)
            yield break;
        yield return Wait.Seconds(ReadingSeconds);
        StoryHandler.instance.ContinueStory();
    }
}
