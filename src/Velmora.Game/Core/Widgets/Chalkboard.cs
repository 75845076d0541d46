namespace Velmora.Game.Core;

/// <summary>The board that every lesson is written on. It grows in, in real time, each time it is shown.</summary>
public sealed class Chalkboard : Image
{
    private const string Growing = "Grow";

    private readonly Animator animator;

    /// <param name="confirm">What the chalk button does. It acts only once the board has finished opening.</param>
    public Chalkboard(Vector2 size, Action? confirm = null)
        : base("kit/chalkboard")
    {
        Name = "Chalkboard";
        Size = size;
        SliceScale = 0.8f;
        Text = Add(new Paragraph("", size - new Vector2(100, 96), 30, Palette.Cream) { Y = -10 });
        ChalkButton = Add(
            new PillButton("OK", Pill.Green, new(150, 70), () => Confirm(confirm))
            {
                Anchor = Anchors.Bottom,
                Y = -4,
                Active = confirm is not null,
            }
        );
        animator = Attach(
            new Animator
            {
                RealTime = true,
                Initial = Growing,
                States = { [Growing] = new(0.35f, Grow) },
            }
        );
    }

    public Label Text { get; }

    /// <summary>Show it for the steps that it closes, and hide it for the others.</summary>
    public PillButton ChalkButton { get; }

    public bool IsOpen => IsLive && animator.IsFinished;

    private void Grow(float progress)
    {
        Scale = new Vector2(float.Lerp(0.3f, 1, Ease.OutBack(progress)));
        ChalkButton.AcceptsInput = progress >= 1;
    }

    private void Confirm(Action? confirm)
    {
        if (IsOpen)
            confirm?.Invoke();
    }
}
