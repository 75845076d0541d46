namespace Velmora.Game.Services;

/// <summary>In a test build, each press of the C key saves a large picture of the screen in the data folder.</summary>
public sealed class Screen_Shot : Component
{
    private const float Enlargement = 4;
    private const float MostWidth = 8192;

    protected override void OnCreated() => Enabled = App.Settings.IsTestBuild;

    protected override void OnUpdate()
    {
        if (!Runtime.Input.WasPressed(ConsoleKey.C))
            return;
        int no = Saved.GetInt(SharedPreferences.Screen_shot);
        if (App.Files.TryWrite($"Assets/Screen_Shoot{no}.png", CaptureEnlarged()))
            Saved.Add(SharedPreferences.Screen_shot);
    }

    private byte[] CaptureEnlarged()
    {
        var window = Runtime.Camera.ScreenSize;
        Runtime.Camera.ScreenSize = window * MathF.Min(Enlargement, MostWidth / window.X);
        try
        {
            return Runtime.Renderer.CapturePng();
        }
        finally
        {
            Runtime.Camera.ScreenSize = window;
        }
    }
}
