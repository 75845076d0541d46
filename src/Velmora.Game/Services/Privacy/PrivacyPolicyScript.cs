namespace Velmora.Game.Services;

/// <summary>The main menu's privacy popup. The menu stays out of sight until it is accepted.</summary>
public sealed class PrivacyPolicyScript : PopupBehaviour
{
    private const float Seconds = 0.56f;

    public required Button startBtn { get; init; }

    /// <summary>The menu's animator, with the states "Hidden" and "mainmenuAnim".</summary>
    public Animator? mmBgAnim { get; init; }

    public void OkButtonPressed()
    {
        Popup.PlayClose();
        After(Wait.Seconds(Seconds), Accept);
    }

    protected override void OnCreated()
    {
        mmBgAnim?.Play("Hidden");
        startBtn.Interactable = false;
    }

    protected override void OnEnabled() => After(Wait.Seconds(Seconds), () => startBtn.Interactable = true);

    private void Accept()
    {
        mmBgAnim?.Play("mainmenuAnim");
        App.Scenes.Root.PlaySfx(SoundId.PlaySound);
        Saved.SetFlag(SharedPreferences.PolicyPopupApear, false);
        Saved.Flush();
        Owner.Active = false;
    }
}
