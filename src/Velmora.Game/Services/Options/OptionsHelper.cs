/*
 * Holds whether the map's options menu is open and plays the matching animation. The toggle and
 * outside callers all pass through SetShown; the achievements lesson can also have its pointer
 * shown or hidden along the way.
 */
namespace Velmora.Game.Services;

/// <summary>The map's options menu: a column of buttons that drops from a toggle.</summary>
public sealed class OptionsHelper : Component
{
    /// <summary>
    /// Keys into the animator's States, which OptionsMenuLayout fills in under these same names.
    /// </summary>
    public const string ShowState = "OptionsShow";
    public const string HideState = "OptionsHide";

    private const float PointerDelay = 0.2f;

    public static OptionsHelper? instance { get; private set; }

    public required Animator Animator { get; init; }
    public required Button Toggle { get; init; }
    public bool OptionsShown { get; private set; }

    /// <summary>The pointer of the achievements lesson.</summary>
    public SceneObject? Achievemnttutorial { get; set; }

    public void ShowOptions(bool showPointer)
    {
        if (showPointer)
            After(Wait.Seconds(PointerDelay), () => Achievemnttutorial?.Active = true);
        SetShown(true);
    }

    public void HideOptions(bool hidePointer)
    {
        if (hidePointer)
            Achievemnttutorial?.Active = false;
        SetShown(false);
    }

    public void SwitchOptionsMenu()
    {
        SetShown(!OptionsShown);
        Owner.PlayClick();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    private void SetShown(bool shown)
    {
        // Without this, hiding a closed menu would play the hide animation from its open position,
        // and a repeated show would drop the buttons again.
        if (shown == OptionsShown)
            return;
        OptionsShown = shown;
        Animator.Play(shown ? ShowState : HideState);
    }
}
