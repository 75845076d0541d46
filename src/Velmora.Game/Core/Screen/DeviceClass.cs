namespace Velmora.Game.Core;

/// <summary>The texts that name a screen's shape.</summary>
public static class DeviceClass
{
    /// <summary>4:3.</summary>
    public const string Tablet = "ipad";

    /// <summary>16:9, and every shape that has no class of its own.</summary>
    public const string Phone = "iphone";
    public const string Phone18By9 = "iphoneLarge";
    public const string Phone19By9 = "iponexLarge";

    /// <summary>20:9 and wider.</summary>
    public const string WidePhone = "iphoneX";
}
