using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine.Scenes;

/// <summary>For references that can outlive their target: what was destroyed reads as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target?.Owner.Exists() ?? false;
}
