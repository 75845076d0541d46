namespace Velmora.Game.Core;

/// <summary>A spinning glint and the sounds that an animation sets off.</summary>
public sealed class Sparkle : Component
{
    private const float DegreesPerStep = 5;

    public SceneObject? SparkleObj { get; init; }
    public SceneObject? RotateObj { get; init; }

    /// <summary>Shows the glint.</summary>
    public void Chamkar() => SparkleObj?.Active = true;

    public void PlayChainSound() => PlaySfx(SoundId.chain);

    public void PlayCarStopSound() => PlaySfx(SoundId.Carstop);

    public void PlaySfx(SoundId id) => Owner.PlaySfx(id);

    protected override void OnEnabled() => SparkleObj?.Active = false;

    protected override void OnUpdate() => RotateObj?.Rotation -= DegreesPerStep;
}
