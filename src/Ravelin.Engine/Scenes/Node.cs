namespace Ravelin.Engine.Scenes;

/// <summary>
/// An object of a scene: a name, a pose in its parent's space, children and components. A node outside any scene is
/// dormant, as a template is: none of its callbacks run until it joins one.
/// </summary>
public sealed partial class Node : IEngineObject
{
    private readonly List<Node> children = [];
    internal readonly List<Component> components = [];
    private Node? parent;
    private Scene? rootScene;
    private bool activeSelf = true;
    private bool activeInHierarchy;
    private int layer;

    public Node(string name = "Node") => Name = name;

    public string Name { get; set; }

    /// <summary>A free label that searches can match, such as "Player" or "Enemy".</summary>
    public string Tag { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    internal bool DestroyRequested { get; set; }

    public Node? Parent => parent;

    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    public Node GetChild(int index) => children[index];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this node lives in, or null while it is dormant.</summary>
    public Scene? Scene => parent is null ? rootScene : parent.Scene;

    /// <summary>The node's own switch. It may be on while an ancestor is off.</summary>
    public bool Active
    {
        get => activeSelf;
        set => SetActive(value);
    }

    /// <summary>On when this node and every ancestor are switched on and the node lives in a scene.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "Layers run 0..31");
            layer = value;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        RefreshActivity();
    }

    /// <summary>Moves this node under another, keeping its world pose unless told otherwise.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent && (newParent is not null || rootScene is not null)) return;
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' was destroyed");
        for (Node? n = newParent; n is not null; n = n.parent)
            if (n == this) throw new InvalidOperationException($"'{Name}' cannot be its own ancestor");

        Vector3 worldPosition = Position;
        Quaternion worldRotation = Rotation;
        Vector3 worldScale = LossyScale;
        Scene? target = newParent is null ? (Scene ?? Scenes.SceneManager.ActiveOrNull) : null;

        DetachFromCurrent();
        parent = newParent;
        if (newParent is not null) newParent.children.Add(this);
        else target?.AddRoot(this);

        if (keepWorldPose)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            SetLossyScale(worldScale);
        }
        else MarkPoseDirty();
        RefreshActivity();
    }

    /// <summary>Moves this node into another position among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        List<Node>? list = parent?.children ?? rootScene?.roots;
        if (list is null) return;
        list.Remove(this);
        list.Insert(Num.Clamp(index, 0, list.Count), this);
    }

    public int SiblingIndex => (parent?.children ?? rootScene?.roots)?.IndexOf(this) ?? 0;

    /// <summary>Puts this node last among its siblings, where it draws on top.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Adds a child node, which takes this node's scene.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes a new child node and returns it.</summary>
    public Node AddChild(string name)
    {
        var child = new Node(name) { Layer = layer };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    internal void AttachUnderDormant(Node newParent)
    {
        DetachFromCurrent();
        parent = newParent;
        newParent.children.Add(this);
        MarkPoseDirty();
    }

    internal void AttachAsRoot(Scene scene)
    {
        rootScene = scene;
        parent = null;
    }

    internal void DetachFromCurrent()
    {
        if (parent is not null) parent.children.Remove(this);
        else rootScene?.roots.Remove(this);
        parent = null;
        rootScene = null;
    }

    internal void RefreshActivity()
    {
        bool should = activeSelf && (parent is null ? rootScene is not null : parent.activeInHierarchy) && !IsDestroyed;
        if (should == activeInHierarchy)
        {
            // Still reach descendants that were never woken (a dormant tree that just joined a scene while on).
            if (should) for (int i = 0; i < children.Count; i++) children[i].RefreshActivity();
            return;
        }
        activeInHierarchy = should;
        if (should) Lifecycle.Activate(this);
        else Lifecycle.Deactivate(this);
        for (int i = 0; i < children.Count; i++)
        {
            // A node that asked for its own end while waking takes its children down unwoken.
            if (should && IsDoomed()) break;
            children[i].RefreshActivity();
        }
    }

    /// <summary>Whether this node or an ancestor waits to be destroyed at the end of the frame.</summary>
    internal bool IsDoomed()
    {
        for (Node? n = this; n is not null; n = n.parent)
            if (n.DestroyRequested) return true;
        return false;
    }

    /// <summary>Switches a node that is being destroyed off, running the disable callbacks below it.</summary>
    internal void RefreshActivityForDestroy()
    {
        if (!activeInHierarchy) return;
        activeInHierarchy = false;
        Lifecycle.Deactivate(this);
        for (int i = 0; i < children.Count; i++) children[i].RefreshActivityForDestroy();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    public override string ToString() => Name;
}
