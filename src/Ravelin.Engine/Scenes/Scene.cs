namespace Ravelin.Engine.Scenes;

/// <summary>A loaded scene: its root nodes, in the order they were added.</summary>
public sealed class Scene
{
    internal readonly List<Node> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Adds a node (and its tree) at the top of this scene, waking it if it is switched on.</summary>
    public Node Add(Node node)
    {
        if (node.Scene == this && node.Parent is null) return node;
        Vector3 position = node.LocalPosition;
        Quaternion rotation = node.LocalRotation;
        node.DetachFromCurrent();
        AddRoot(node);
        node.SetLocalPose(position, rotation);
        node.RefreshActivity();
        return node;
    }

    /// <summary>Makes a new root node.</summary>
    public Node AddNode(string name) => Add(new Node(name));

    /// <summary>Adds a root without waking it, so that its pose can be set first.</summary>
    internal void AddRootDormant(Node node) => AddRoot(node);

    internal void AddRoot(Node node)
    {
        roots.Add(node);
        node.AttachAsRoot(this);
    }

    public override string ToString() => Name;
}
