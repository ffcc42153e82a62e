namespace Ravelin.Foundation;

/// <summary>Helpers for node trees.</summary>
public static class TransformExt
{
    /// <summary>The layer whose nodes keep their components out of the gathered lists.</summary>
    public const int UnlistedLayer = GameLayers.Effects;

    /// <summary>Destroys every child, from the last to the first.</summary>
    public static void DestroyChildren(this Node node)
    {
        for (int i = node.ChildCount - 1; i >= 0; i--) Objects.Destroy(node.GetChild(i));
    }

    /// <summary>
    /// The components of a type on the root and everything below it, switched off or not, except below the node to
    /// ignore (itself included). Nodes on the effects layer add nothing, but their children are still visited.
    /// </summary>
    public static List<T> GetComponentsInChildrenIgnoring<T>(this Node? root, Node? ignore) where T : class
    {
        var list = new List<T>();
        root.GetComponentsInChildrenIgnoring(ignore, list);
        return list;
    }

    public static void GetComponentsInChildrenIgnoring<T>(this Node? root, Node? ignore, List<T> list) where T : class
    {
        if (!root.Exists() || ReferenceEquals(root, ignore)) return;
        if (root.Layer != UnlistedLayer)
            foreach (Component component in root.Components)
                if (component is T match) list.Add(match);
        for (int i = 0; i < root.ChildCount; i++) root.GetChild(i).GetComponentsInChildrenIgnoring(ignore, list);
    }
}
