using Velmora.Engine.Audio;

namespace Velmora.Game.Core;

/// <summary>Plays clips of its own by number, for a button or an animation to call.</summary>
public sealed class SfxPlayer : Component
{
    public IReadOnlyList<AudioClip> Sfx { get; init; } = [];

    public void playSfx(int index)
    {
        var source = Owner.Source();
        source.Clip = Sfx[index];
        source.Volume = AudioController.Instance.soundLevel / 100f;
        if (!source.IsPlaying)
            source.Play();
    }
}
