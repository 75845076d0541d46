namespace Velmora.Game.Core;

/// <summary>Flattens its object a little on a tablet's screen.</summary>
public sealed class ScreenScale : Component
{
    private const float TabletHeight = 0.9f;

    /// <summary>A coarser class than the camera's: tablet, wide phone (about 19.5:9) or phone.</summary>
    public static string CheckDeviceType(Vector2 screen)
    {
        if (CameraController.CheckDeviceType(screen) == DeviceClass.Tablet)
            return DeviceClass.Tablet;
        int ninth = (int)screen.Y / 9;
        float share = screen.X / 19.5f;
        return ninth - 2 < share && share <= ninth ? DeviceClass.WidePhone : DeviceClass.Phone;
    }

    protected override void OnCreated()
    {
        if (CheckDeviceType(Runtime.Camera.ScreenSize) == DeviceClass.Tablet)
            Owner.Scale = Owner.Scale with { Y = TabletHeight };
    }
}
