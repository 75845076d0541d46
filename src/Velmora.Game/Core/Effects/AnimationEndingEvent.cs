namespace Velmora.Game.Core;

/// <summary>Tells whoever waits that its object's animation has ended.</summary>
public sealed class AnimationEndingEvent : Component
{
    public static bool isanimationFinished { get; private set; }

    public void OnAnimationFinishedPlaying() => isanimationFinished = true;

    protected override void OnCreated() => isanimationFinished = false;
}
