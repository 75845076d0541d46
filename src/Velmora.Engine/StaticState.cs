using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// The values that an assembly's static fields start with, so that a second launch in one process begins as the
/// first did. Arrays, lists and dictionaries get their contents back too; any other object that a static field
/// starts with must be immutable.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Action> restorers = [];

    public StaticState(Assembly assembly)
    {
        var fields = assembly
            .GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral);

        foreach (var field in fields)
        {
            object? value = field.GetValue(null);
            if (!field.IsInitOnly)
                restorers.Add(() => field.SetValue(null, value));
            if (ContentRestorer(value) is { } restoreContents)
                restorers.Add(restoreContents);
        }
    }

    public void Restore() => restorers.ForEach(restore => restore());

    private static Action? ContentRestorer(object? value)
    {
        switch (value)
        {
            case Array array:
                var copy = (Array)array.Clone();
                return () => Array.Copy(copy, array, copy.Length);
            case IList { IsReadOnly: false } list:
                var items = list.Cast<object?>().ToList();
                return () =>
                {
                    list.Clear();
                    items.ForEach(item => list.Add(item));
                };
            case IDictionary { IsReadOnly: false } dictionary:
                var entries = dictionary.Keys.Cast<object>().Select(key => (key, value: dictionary[key])).ToList();
                return () =>
                {
                    dictionary.Clear();
                    entries.ForEach(entry => dictionary.Add(entry.key, entry.value));
                };
            default:
                return null;
        }
    }
}
