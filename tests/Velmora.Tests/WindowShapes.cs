namespace Velmora.Tests;

/// <summary>The window shapes that a layout must serve: 5:4, 4:3, 16:10, 16:9, 20:9 and 21:9.</summary>
public static class WindowShapes
{
    public static TheoryData<int, int> All =>
        new()
        {
            { 1280, 1024 },
            { 1024, 768 },
            { 1680, 1050 },
            { 1334, 750 },
            { 2400, 1080 },
            { 2560, 1080 },
        };
}
