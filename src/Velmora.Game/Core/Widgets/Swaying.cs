namespace Velmora.Game.Core;

/// <summary>Keeps a <see cref="Portrait"/> alive: its head sways, and an idle face breaks into a smile now and then.</summary>
public sealed class Swaying : Component
{
    private const float SmileEvery = 4.5f;
    private const float SmileSeconds = 1.1f;

    private float phase;
    private bool smiles;

    private Portrait Person => (Portrait)Owner;

    protected override void OnCreated() =>
        (phase, smiles) = (App.CosmeticRandom.Between(0, 1.5f), Person.Mood == Mood.Idle);

    protected override void OnAnimate()
    {
        phase += GameTime.RealDelta;

        // Beneath a dim the head rests as it is.
        if (!Time.IsStepOf(Flourishes.StepsPerMove) || Owner.IsUnderCover)
            return;
        Person.PoseHead(new Vector2(0, 1.5f + 1.5f * MathF.Sin(phase * 2.6f)), 2.2f * MathF.Sin(phase * 1.3f));
        if (smiles)
            Person.Mood = phase % SmileEvery > SmileEvery - SmileSeconds ? Mood.Happy : Mood.Idle;
    }
}
