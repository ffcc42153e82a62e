namespace Ravelin.Foundation;

/// <summary>Helpers for nodes, components and assets.</summary>
public static class ObjectExt
{
    /// <summary>Whether the caller is the very object of any of the others, tested in order.</summary>
    public static bool EqualsAny<T>(this T? caller, params ReadOnlySpan<object?> others) where T : class
    {
        foreach (object? other in others)
            if (ReferenceEquals(caller, other)) return true;
        return false;
    }

    /// <summary>Switches nodes on or off in argument order; missing ones are passed over.</summary>
    public static void SetActive(bool value, params ReadOnlySpan<Node?> nodes)
    {
        foreach (Node? node in nodes)
            if (node.Exists()) node.Active = value;
    }

    /// <summary>Switches the nodes of an array on or off, from the last to the first.</summary>
    public static void SetActive(bool value, Node?[] nodes)
    {
        for (int i = nodes.Length - 1; i >= 0; i--)
            if (nodes[i].Exists()) nodes[i]!.Active = value;
    }

    /// <summary>None for a missing or destroyed object, so that <c>?.</c> and <c>??</c> can be used on it.</summary>
    public static T? GetNulled<T>(this T? obj) where T : class => obj.Exists() ? obj : null;

    public static T OrIfNull<T>(this T? obj, T other) where T : class => obj.Exists() ? obj : other;

    /// <summary>
    /// A copy of a node tree (into the active scene), of the node a component sits on, or of a data asset. Our
    /// copies keep the source's name in any case; keepName says that the caller relies on it.
    /// </summary>
    public static T Instantiate<T>(T source, bool keepName = false) where T : class => (T)(source switch
    {
        Node node => Objects.Instantiate(node),
        Component component => (object)Objects.Instantiate(component),
        _ => Templates.CopyAsset(source),
    });

    /// <summary>The same; the context is only there for callers that have one at hand.</summary>
    public static T Instantiate<T>(object? context, T source, bool keepName = false) where T : class =>
        Instantiate(source, keepName);
}
