namespace Velmora.Game.Progression;

/// <summary>Congratulates the player on finishing every restaurant, and asks for feedback.</summary>
public sealed class GameEndPopup : PopupBehaviour
{
    public void EmailUs()
    {
        App.OpenLink(Saved.GetText(SharedPreferences.EmailPageLink));
        NothanksBtnPressed();
    }

    public void NothanksBtnPressed()
    {
        Owner.PlayClick();
        Saved.SetFlag(SharedPreferences.EndGamePopupDisplayed, true);
        CloseAndDestroy();
    }

    protected override void OnEnabled() => Owner.PlaySfx(SoundId.GameWin);
}
