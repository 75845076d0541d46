namespace Velmora.Engine.Drawing;

/// <summary>An orthographic view of the stage, fitted to the window and never stretched.</summary>
public sealed class Camera
{
    /// <summary>The window in pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = Stage.SafeArea.Size;

    /// <summary>The part of the stage that must be seen. Room that the window has beyond it shows more of the bleed.</summary>
    public Rect Frame { get; set; } = Stage.SafeArea;

    /// <summary>Screen pixels per design pixel.</summary>
    public float Zoom => MathF.Min(ScreenSize.X / Frame.Width, ScreenSize.Y / Frame.Height);

    /// <summary>The part of the stage that is seen. It grows upwards, as there is no bleed at the bottom.</summary>
    public Rect View
    {
        get
        {
            var size = Vector2.Min(ScreenSize / Zoom, Stage.Bleed.Size);
            return new Rect(Frame.Centre.X - size.X / 2, Stage.Bleed.Bottom - size.Y, size.X, size.Y);
        }
    }

    internal Matrix3x2 StageToScreenMatrix =>
        Matrix3x2.CreateScale(Zoom) with
        {
            Translation = ScreenSize / 2 - View.Centre * Zoom,
        };

    public Vector2 StageToScreen(Vector2 point) => Vector2.Transform(point, StageToScreenMatrix);

    public Vector2 ScreenToStage(Vector2 screen) => (screen - ScreenSize / 2) / Zoom + View.Centre;

    /// <summary>The viewport runs from (0, 0) at the view's bottom left to (1, 1) at its top right.</summary>
    public Vector2 StageToViewport(Vector2 point) =>
        new Vector2(point.X - View.Left, View.Bottom - point.Y) / View.Size;

    public Vector2 ViewportToStage(Vector2 viewport) =>
        View.TopLeft + new Vector2(viewport.X, 1 - viewport.Y) * View.Size;
}
