/*
 * Holds an object's components in the order of attachment and passes the object's changes of life
 * on to them.
 */
using System.Collections;

namespace Velmora.Engine.Scenes;

public sealed class ComponentList(SceneObject owner) : IReadOnlyList<Component>
{
    private readonly List<Component> items = [];

    public int Count => items.Count;

    public Component this[int index] => items[index];

    public void Add(Component component)
    {
        // Refresh reads the owner, so this comes first.
        component.Owner = owner;
        items.Add(component);
        component.Refresh();
    }

    public IEnumerator<Component> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Refresh()
    {
        // By index, since a callback may attach a component meanwhile, which would break a
        // foreach.
        for (int i = 0; i < items.Count; i++)
            items[i].Refresh();
    }

    internal void NotifyDestroyed()
    {
        for (int i = 0; i < items.Count; i++)
            items[i].NotifyDestroyed();
    }
}
