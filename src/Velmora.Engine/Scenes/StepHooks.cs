using System.Reflection;

namespace Velmora.Engine.Scenes;

/// <summary>
/// The callbacks of every step that a kind of component overrides. Most components override one or none, and a still
/// screen holds hundreds of them: the scheduler calls only those that do something.
/// </summary>
[Flags]
internal enum StepHooks
{
    None = 0,
    PhysicsStep = 1,
    Update = 2,
    Animate = 4,
}

internal static class StepHooksOf
{
    private const BindingFlags Overridable = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Which of the step callbacks the kind of component declares anew.</summary>
    public static StepHooks Kind(Type kind) =>
        (Overrides(kind, nameof(Component.OnPhysicsStep)) ? StepHooks.PhysicsStep : StepHooks.None)
        | (Overrides(kind, nameof(Component.OnUpdate)) ? StepHooks.Update : StepHooks.None)
        | (Overrides(kind, nameof(Component.OnAnimate)) ? StepHooks.Animate : StepHooks.None);

    private static bool Overrides(Type kind, string callback) =>
        kind.GetMethod(callback, Overridable, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
