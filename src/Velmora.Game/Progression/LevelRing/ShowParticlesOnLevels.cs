namespace Velmora.Game.Progression;

/// <summary>Plays a sparkle's frames once on its image, each time that is shown, and hides it again.</summary>
public sealed class ShowParticlesOnLevels(IReadOnlyList<Sprite> Particles) : Component
{
    private const float SecondsPerFrame = 0.05f;

    protected override void OnEnabled() => Run(Play((Image)Owner));

    private IEnumerable<Wait> Play(Image image)
    {
        image.Sprite = Particles[0];
        foreach (var frame in Particles)
        {
            yield return Wait.Seconds(SecondsPerFrame);
            image.Sprite = frame;
        }
        image.Active = false;
    }
}
