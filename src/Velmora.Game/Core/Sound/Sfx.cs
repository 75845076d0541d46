using Velmora.Engine.Audio;

namespace Velmora.Game.Core;

/// <summary>The short way to play an effect on an object. A new effect replaces the one that object was playing.</summary>
public static class Sfx
{
    public static void PlaySfx(this SceneObject emitter, SoundsNames.Sound sound) =>
        AudioController.Instance.PlaySfxSound(sound, emitter, isCustomerSound: false);

    public static void PlayClick(this SceneObject emitter) => emitter.PlaySfx(SoundsNames.Sound.ButtonClick);

    public static void StopSfx(this SceneObject emitter) => AudioController.Instance.StopPlaySfx(emitter);

    /// <summary>The object's audio source, added on first use.</summary>
    internal static AudioSource Source(this SceneObject emitter) =>
        emitter.Get<AudioSource>() ?? emitter.Attach(new AudioSource());
}
