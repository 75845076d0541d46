using SkiaSharp;

namespace Velmora.Engine.Ui;

/// <summary>Shows a PNG or JPEG that the game did not ship with, fitted inside its size.</summary>
public sealed class Photo : SceneObject
{
    private const long MostPixels = 4096 * 4096;

    private SKImage? image;

    /// <summary>Whether the bytes are a whole picture of a size that is safe to show.</summary>
    public static bool CanDecode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        return codec is not null
            && (long)codec.Info.Width * codec.Info.Height <= MostPixels
            && codec.GetPixels(out _) == SKCodecResult.Success;
    }

    /// <summary>Shows a picture; or nothing, and returns false, when the bytes do not decode.</summary>
    public bool Show(byte[] encoded)
    {
        image?.Dispose();
        image = CanDecode(encoded) ? SKImage.FromEncodedData(encoded) : null;
        return image is not null;
    }

    protected internal override Look? Look =>
        image is null ? null : new Look(Area(image), HashCode.Combine(image, Size));

    protected internal override void Draw(Painter painter)
    {
        if (image is not null)
            painter.DrawImage(image, Area(image));
    }

    private Rect Area(SKImage shown)
    {
        var own = new Vector2(shown.Width, shown.Height);
        return Rect.Around(Vector2.Zero, own * MathF.Min(Size.X / own.X, Size.Y / own.Y));
    }
}
