/*
 * Keeps an object's children in drawing order and each child's Parent in step with the list;
 * adding to an owner in a running game also brings the child in.
 */
using System.Collections;

namespace Velmora.Engine.Scenes;

public sealed class ChildList(SceneObject owner) : IReadOnlyList<SceneObject>
{
    private readonly List<SceneObject> items = [];

    public int Count => items.Count;

    public SceneObject this[int index] => items[index];

    /// <summary>Puts a child on top, taking it from its former parent.</summary>
    public void Add(SceneObject child)
    {
        // Also moves a child already here to the end: with A, B, C, adding A again gives B, C, A.
        child.Parent?.Children.Detach(child);
        items.Add(child);
        child.Parent = owner;
        owner.Runtime?.NoteRearranged();
        owner.OnChildrenChanged();
        // Enter works out liveness from the parent, so Parent must be set by now.
        if (owner.Runtime is { } runtime)
            child.Enter(runtime);
    }

    /// <summary>Adds several children, so that a sequence can stand in a collection initialiser.</summary>
    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void DestroyAll()
    {
        // Destroy detaches the child from this list, so the loop walks a copy.
        foreach (var child in items.ToArray())
            child.Destroy();
    }

    public IEnumerator<SceneObject> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Detach(SceneObject child)
    {
        items.Remove(child);
        child.Parent = null;
        owner.Runtime?.NoteRearranged();
        owner.OnChildrenChanged();
    }
}
