namespace Ravelin.Foundation.Morvane.Misc;

/// <summary>Copies that a hook can set up before they wake.</summary>
public static class GO
{
    /// <summary>
    /// Copies a node tree into the active scene and runs the hook on the copy before any of its creation callbacks.
    /// The source is left as it is, even when it is live.
    /// </summary>
    public static Node Instantiate(Node source, Action<Node>? hook) =>
        Objects.Instantiate(source, null, copy => hook?.Invoke(copy));

    /// <summary>The same for the node a component sits on; the hook gets the matching component of the copy.</summary>
    public static T Instantiate<T>(T source, Action<T>? hook) where T : Component
    {
        int index = IndexOf(source);
        Node copy = Objects.Instantiate(source.Node, null, node => hook?.Invoke((T)node.Components[index]));
        return (T)copy.Components[index];
    }

    private static int IndexOf(Component component)
    {
        IReadOnlyList<Component> all = component.Node.Components;
        for (int i = 0; i < all.Count; i++)
            if (ReferenceEquals(all[i], component)) return i;
        throw new InvalidOperationException($"Failed to instantiate Object {component}");
    }
}
