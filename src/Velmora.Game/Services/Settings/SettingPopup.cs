/*
 * Keeps the sliders, their number labels, the saved levels and AudioController in step. Enabling
 * copies the current levels into the sliders and then runs the same change methods that
 * SettingPopupLayout ties to slider movement. Both go through Store, where a slider value of 1
 * stands for a level of 100.
 */
namespace Velmora.Game.Services;

/// <summary>Sets the loudness of music and effects, and restores purchases.</summary>
public sealed class SettingPopup : PopupBehaviour
{
    private const float ClosingSeconds = 0.8f;

    public required Slider musicSlider { get; init; }
    public required Slider soundSlider { get; init; }
    public required Label musicAmount { get; init; }
    public required Label soundAmount { get; init; }

    /// <summary>Where the outcome of a restore is told.</summary>
    public required Label Status { get; init; }

    public void ChangeMusicLevel() =>
        AudioController.Instance.SetBgMusicLevel(Store(musicSlider, musicAmount, SharedPreferences.MusicLevel));

    public void ChangeSoundLevel() =>
        AudioController.Instance.soundLevel = Store(soundSlider, soundAmount, SharedPreferences.SoundLevel);

    public void RestorePurchaser()
    {
        Owner.PlayClick();
        // The answer comes by callback, and failure is matched first. After a success, the text
        // depends on whether ads are now removed.
        IapHandler.insatnce.RestorePurchases(succeeded =>
            Status.Text = (succeeded, AdsHandler.AreAdsRemoved) switch
            {
                (false, _) => "The store cannot be reached.",
                (_, true) => "Your purchases are restored.",
                _ => "There is nothing to restore.",
            }
        );
    }

    public void CloseSettingsPopup()
    {
        Owner.PlayClick();
        CloseAndHide(AdsHandler.Instance.ShowPopupsAds, ClosingSeconds);
    }

    protected override void OnEnabled()
    {
        Status.Text = "";
        musicSlider.Value = AudioController.Instance.musicLevel / 100f;
        soundSlider.Value = AudioController.Instance.soundLevel / 100f;
        ChangeMusicLevel();
        ChangeSoundLevel();
    }

    private static int Store(Slider slider, Label amount, string key)
    {
        // Rounding comes before the cast, which alone would cut 45.6 to 45: a slider at 0.456
        // gives 46, shown, saved and returned alike.
        int percent = (int)MathF.Round(slider.Value * 100);
        amount.ShowNumber(percent);
        Saved.SetInt(key, percent);
        return percent;
    }
}
