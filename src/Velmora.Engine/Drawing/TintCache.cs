using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>The filters that multiply by a colour. A tint that fades asks for a new one every frame, so few are kept.</summary>
internal sealed class TintCache
{
    private const int MostKept = 128;

    private readonly Dictionary<Color, SKColorFilter> filters = [];

    public SKColorFilter FilterFor(Color tint)
    {
        if (filters.TryGetValue(tint, out var filter))
            return filter;
        if (filters.Count == MostKept)
        {
            foreach (var each in filters.Values)
                each.Dispose();
            filters.Clear();
        }
        return filters[tint] = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }
}
