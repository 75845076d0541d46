/*
 * Sets the label's text on start and runs one routine that grows and lifts it, then drifts and
 * fades it, and finally destroys the owner.
 */
namespace Velmora.Game.Core;

/// <summary>Makes its label swell as it rises, then drift on, fade and go.</summary>
public sealed class TextMeshController : Component
{
    private const float FullScale = 2;
    private const float GrowthPerStep = 0.045f;
    private const float RisePerStep = 0.025f * Stage.PixelsPerUnit;
    private const float DriftPerStep = 0.01f * Stage.PixelsPerUnit;
    private const float FadePerStep = 0.02f;
    private const float FadeSeconds = 2;

    public required string myText { get; init; }

    protected override void OnStart()
    {
        ((Label)Owner).Text = myText;
        Run(Float());
    }

    private IEnumerable<Wait> Float()
    {
        // From a scale of 1 this takes 23 frames and ends at 2.035.
        while (Owner.Scale.X < FullScale)
        {
            Owner.Scale += new Vector2(GrowthPerStep);
            Owner.Y -= RisePerStep;
            yield return Wait.Frame;
        }
        for (double end = Time.Now + FadeSeconds; Time.Now < end; )
        {
            Owner.Y -= DriftPerStep;
            // From full alpha this reaches zero after 50 frames; the clamp holds it there until
            // the two seconds are over.
            Owner.Alpha = MathF.Max(0, Owner.Alpha - FadePerStep);
            yield return Wait.Frame;
        }
        Owner.Destroy();
    }
}
