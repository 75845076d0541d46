/*
 * Checks every sprite in the assets by drawing it small and by searching its source for elements
 * that the renderer does not support.
 */
using System.Text.RegularExpressions;

namespace Velmora.Tests.Content;

public sealed class ArtTests
{
    [Fact]
    public void EverySpriteDrawsSomethingAndUsesOnlyWhatTheRendererSupports()
    {
        var faulty = Sprite.AllIn("").AsParallel().Where(sprite => IsBlank(sprite) || UsesUnsupportedElements(sprite));

        // Compares names and not sprites, so that a failure lists the faulty ones.
        Assert.Empty(faulty.Select(sprite => sprite.Name).ToList());
    }

    private static bool IsBlank(Sprite sprite)
    {
        using var image = Renderer.Rasterise(sprite, width: 48);
        using var pixels = image.PeekPixels();
        // A sprite is blank only if every byte of the image is zero; a single faint pixel is
        // enough to pass.
        return !pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    /// <summary>
    /// The word boundary limits a match to whole element names: &lt;text is caught, &lt;textPath is
    /// not.
    /// </summary>
    private static bool UsesUnsupportedElements(Sprite sprite) =>
        Regex.IsMatch(Assets.ReadText($"art/{sprite.Name}.svg"), @"<(text|image|filter|style)\b");
}
