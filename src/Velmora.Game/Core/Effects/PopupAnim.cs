/*
 * Adds a glow image to the scene root on start, then watches for the A key in each update. A press
 * starts a routine that raises the opacity of a black tint frame by frame.
 */
namespace Velmora.Game.Core;

/// <summary>For trying out transitions: it lights its scene, and the A key fades an image towards black.</summary>
public sealed class PopupAnim : Component
{
    private const float FadeSeconds = 0.5f;
    private const float LightRange = 20 * Stage.PixelsPerUnit;

    private Routine? fade;

    public required Image mImage { get; init; }

    protected override void OnStart() =>
        App.Scenes.Root.Add(
            new Image("kit/glow")
            {
                Name = "The Light",
                Position = Stage.FromWorld(new Vector2(3.6f, 1)),
                Size = new Vector2(LightRange),
                Alpha = 0.25f,
            }
        );

    protected override void OnUpdate()
    {
        if (!Runtime.Input.WasPressed(ConsoleKey.A))
            return;
        // Two fades running at once would both set the tint, so a new press ends the old one and
        // starts again from zero.
        fade?.Stop();
        fade = Run(Fade());
    }

    private IEnumerable<Wait> Fade()
    {
        for (float opacity = 0; opacity < 1; opacity += Time.Delta / FadeSeconds)
        {
            mImage.Tint = Color.Black.Faded(opacity);
            yield return Wait.Frame;
        }
    }
}
