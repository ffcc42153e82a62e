namespace Ravelin.Engine.Scenes;

/// <summary>Making, destroying and finding nodes and components.</summary>
public static class Objects
{
    /// <summary>
    /// Copies a node tree (a dormant template or a live node) into the active scene, or under a parent.
    /// References into the tree are remapped to the copy; assets stay shared.
    /// </summary>
    public static Node Instantiate(Node original, Node? parent = null) => Place(Templates.Copy(original), parent, null);

    public static Node Instantiate(Node original, Vector3 position, Quaternion rotation, Node? parent = null) =>
        Place(Templates.Copy(original), parent, (position, rotation));

    /// <summary>
    /// Copies a node tree and lets <paramref name="prepare"/> set up the copy, in place, before any of its creation
    /// callbacks run. The original is left as it is, even when it is live.
    /// </summary>
    public static Node Instantiate(Node original, Node? parent, Action<Node> prepare) =>
        Place(Templates.Copy(original), parent, null, prepare);

    /// <summary>Puts a fresh copy in place before it wakes, so that its creation callbacks see the final pose.</summary>
    private static Node Place(
        Node copy, Node? parent, (Vector3 Position, Quaternion Rotation)? pose, Action<Node>? prepare = null)
    {
        if (parent is not null) copy.AttachUnderDormant(parent);
        else SceneManager.Active.AddRootDormant(copy);
        if (pose is { } p) copy.SetPositionAndRotation(p.Position, p.Rotation);
        prepare?.Invoke(copy);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Copies the node a component sits on and returns the matching component of the copy.</summary>
    public static T Instantiate<T>(T original, Node? parent = null) where T : Component
    {
        Node copy = Instantiate(original.Node, parent);
        return (T)copy.components[original.Node.components.IndexOf(original)];
    }

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Node? parent = null)
        where T : Component
    {
        Node copy = Instantiate(original.Node, position, rotation, parent);
        return (T)copy.components[original.Node.components.IndexOf(original)];
    }

    /// <summary>Destroys a node or component at the end of the frame; twice is harmless.</summary>
    public static void Destroy(IEngineObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        if (target is Node { Scene: null } dormant)
        {
            Lifecycle.DestroyNow(dormant);
            return;
        }
        App.Current.lifecycle.RequestDestroy(target);
    }

    /// <summary>Destroys after some seconds of game time.</summary>
    public static void Destroy(IEngineObject? target, float seconds)
    {
        if (target is null) return;
        if (seconds <= 0f) { Destroy(target); return; }
        App.Current.delayedDestroys.Add((target, Time.Elapsed + seconds));
    }

    /// <summary>Destroys at once, running the callbacks now.</summary>
    public static void DestroyImmediate(IEngineObject? target)
    {
        switch (target)
        {
            case Node node: Lifecycle.DestroyNow(node); break;
            case Component c: Lifecycle.DestroyNow(c); break;
        }
    }

    /// <summary>The first component of a type in the loaded scenes, depth first in authored order.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (Scene scene in LoadedScenes())
            foreach (Node root in scene.roots)
            {
                T? found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null) return found;
            }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (Scene scene in LoadedScenes())
            foreach (Node root in scene.roots)
                root.GetComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Every live node, depth first, for counting and inspection.</summary>
    public static int CountNodes()
    {
        int count = 0;
        foreach (Scene scene in LoadedScenes())
            foreach (Node root in scene.roots)
                count += Count(root);
        return count;

        static int Count(Node n)
        {
            int total = 1;
            for (int i = 0; i < n.ChildCount; i++) total += Count(n.GetChild(i));
            return total;
        }
    }

    private static IEnumerable<Scene> LoadedScenes()
    {
        App app = App.Current;
        if (app.scenes.active is not null) yield return app.scenes.active;
        yield return app.scenes.kept;
    }
}
