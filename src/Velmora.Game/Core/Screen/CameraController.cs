namespace Velmora.Game.Core;

/// <summary>Classes the window by its shape and frames the stage for that class, again whenever it is resized.</summary>
public sealed class CameraController : Component
{
    private const float _18_9 = 1500;
    private const float _19_9 = 1583;
    private const float iPhoneXWidth = 1666;

    /// <summary>A tablet sees the whole width of the safe area and as much above it as its shape allows.</summary>
    private static readonly Vector2 TabletShape = new(4, 3);

    private Vector2 fittedTo;

    public static CameraController instance { get; private set; } = null!;

    /// <summary>One of the <see cref="DeviceClass"/> texts.</summary>
    public string device { get; private set; } = "";

    public static string CheckDeviceType() => CheckDeviceType(App.Runtime.Camera.ScreenSize);

    public static string CheckDeviceType(Vector2 screen)
    {
        int width = (int)screen.X;
        int ninth = (int)screen.Y / 9;
        if ((int)screen.Y / 3 == width / 4)
            return DeviceClass.Tablet;
        if (IsNinthsWide(16))
            return DeviceClass.Phone;
        if (IsNinthsWide(18))
            return DeviceClass.Phone18By9;
        if (IsNinthsWide(19))
            return DeviceClass.Phone19By9;
        return width / 20 < ninth ? DeviceClass.Phone : DeviceClass.WidePhone;

        bool IsNinthsWide(int ninths) => width / ninths >= ninth && width / (ninths + 0.9) <= ninth;
    }

    public void SetScreenAspect()
    {
        fittedTo = Runtime.Camera.ScreenSize;
        GameTimeManager.device = device = CheckDeviceType();
        var size = device switch
        {
            DeviceClass.Tablet => new Vector2(Stage.Width, Stage.Width * TabletShape.Y / TabletShape.X),
            DeviceClass.Phone18By9 => new Vector2(_18_9, Stage.Height),
            DeviceClass.Phone19By9 => new Vector2(_19_9, Stage.Height),
            DeviceClass.WidePhone => new Vector2(iPhoneXWidth, Stage.Height),
            _ => Stage.SafeArea.Size,
        };
        Runtime.Camera.Frame = new Rect(Stage.Centre.X - size.X / 2, Stage.Height - size.Y, size.X, size.Y);
    }

    protected override void OnCreated()
    {
        instance = this;
        SetScreenAspect();
    }

    protected override void OnUpdate()
    {
        if (Runtime.Camera.ScreenSize != fittedTo)
            SetScreenAspect();
    }
}
