/*
 * Builds the settings panel around a SettingPopup, which it returns hidden. The sliders and labels
 * are made first, because the popup requires them, and are then placed in two cards. Moving a
 * slider calls back into the popup, which shows, saves and applies the level.
 */
namespace Velmora.Game.Services;

public static class SettingPopupLayout
{
    private const float TrackWidth = 340;

    /// <summary>The popup, hidden.</summary>
    public static SettingPopup Build()
    {
        var settings = new SettingPopup
        {
            musicSlider = Slider("Music"),
            soundSlider = Slider("Sound"),
            musicAmount = Percent(),
            soundAmount = Percent(),
            Status = new Label("", TextStyles.Sentence(24)) { Y = 152 },
        };
        // The handlers are set after construction because they need the finished popup. They
        // ignore the value passed to them, since the popup reads the slider itself.
        settings.musicSlider.Changed = _ => settings.ChangeMusicLevel();
        settings.soundSlider.Changed = _ => settings.ChangeSoundLevel();
        settings.soundSlider.Attach(new SoundSample());
        return new Panel(new(740, 500), "Settings", settings.CloseSettingsPopup)
        {
            Y = -10,
            Components = { new SimpleBannerDisplay { dontShowMrec = true } },
            Children =
            {
                Volume("icons/music", settings.musicSlider, settings.musicAmount, -84),
                Volume("icons/sound", settings.soundSlider, settings.soundAmount, 72),
                settings.Status,
                new Footer(new PillButton("Restore Purchases", Pill.Teal, new(420, 88), settings.RestorePurchaser)),
            },
        }
            .InPopup("SettingsPopup", settings)
            .Hidden();
    }

    private static Card Volume(Sprite icon, Slider slider, Label percent, float y) =>
        new(new(620, 116), slider.Name)
        {
            Y = y,
            Children =
            {
                new Image(icon) { Size = new Vector2(84), X = -250 },
                slider,
                percent,
            },
        };

    /// <summary>
    /// The track is 352 wide, 12 more than the fill, so a rim of it stays visible around a full
    /// slider.
    /// </summary>
    private static Slider Slider(string name) =>
        new(
            name,
            new Image("kit/slider-track") { Size = new(TrackWidth + 12, 36) },
            new Image("kit/slider-fill") { Size = new(TrackWidth, 24) },
            new Image("kit/slider-knob") { Size = new Vector2(62) }
        )
        {
            Y = 12,
        };

    private static Label Percent() => new("", TextStyles.Plain(40)) { Position = new(252, 10) };

    /// <summary>Lets the player hear the loudness that was chosen.</summary>
    private sealed class SoundSample : Component, IPointerHandler
    {
        /// <summary>
        /// Waits until the pointer is up, so the click is heard once at the level finally chosen
        /// and not all through the drag.
        /// </summary>
        public void OnPress(Vector2 point) => After(Wait.While(() => Runtime.Input.Pointer.IsDown), Owner.PlayClick);
    }
}
