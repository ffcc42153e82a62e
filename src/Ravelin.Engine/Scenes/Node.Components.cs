namespace Ravelin.Engine.Scenes;

/// <summary>Components and searches. Searches go depth first in authored order.</summary>
public sealed partial class Node
{
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component made elsewhere (typically with an object initialiser for its authored fields).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Node is not null && component.Node != this)
            throw new InvalidOperationException($"{component.GetType().Name} already sits on '{component.Node.Name}'");
        component.Node = this;
        component.slots = CallbackSlots.None;
        components.Add(component);
        if (activeInHierarchy) Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsDestroyed) return match;
        return null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsDestroyed) into.Add(match);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        return includeInactive || IsOnForSearches() ? FindInChildren<T>(includeInactive) : null;
    }

    private T? FindInChildren<T>(bool includeInactive) where T : class
    {
        T? own = GetComponent<T>();
        if (own is not null) return own;
        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (!includeInactive && !child.activeSelf) continue;
            T? found = child.FindInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetComponentsInChildren(found, includeInactive);
        return found;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (includeInactive || IsOnForSearches()) CollectInChildren(into, includeInactive);
    }

    private void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        GetComponents(into);
        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (includeInactive || child.activeSelf) child.CollectInChildren(into, includeInactive);
        }
    }

    /// <summary>
    /// Switched on together with every ancestor: active in its scene, or, in a dormant tree or a copy that has not
    /// woken yet, as it will be once awake.
    /// </summary>
    private bool IsOnForSearches()
    {
        if (activeInHierarchy) return true;
        for (Node? n = this; n is not null; n = n.parent)
            if (!n.activeSelf) return false;
        return true;
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (Node? n = this; n is not null; n = n.parent)
        {
            if (!includeInactive && !n.IsOnForSearches()) continue;
            T? found = n.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>A direct child by name, or a path of names such as "Body/Head".</summary>
    public Node? Find(string path)
    {
        Node? current = this;
        foreach (string part in path.Split('/'))
        {
            Node? next = null;
            foreach (Node child in current.children)
                if (child.Name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>The first node of that name anywhere below, depth first, inactive ones included.</summary>
    public Node? FindDeep(string name)
    {
        foreach (Node child in children)
        {
            if (child.Name == name) return child;
            Node? found = child.FindDeep(name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        foreach (Node child in children)
            foreach (Node n in child.SelfAndDescendants())
                yield return n;
    }

    public bool IsChildOf(Node ancestor)
    {
        for (Node? n = this; n is not null; n = n.parent)
            if (n == ancestor) return true;
        return false;
    }
}
