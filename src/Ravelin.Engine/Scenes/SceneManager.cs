namespace Ravelin.Engine.Scenes;

/// <summary>
/// Scenes are built by code registered under a name. Loading one happens between frames: the old scene's nodes are
/// destroyed, except those kept across loads; statics, mixer values and the random state carry over.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action<Scene>> builders = [];

    /// <summary>Raised after a scene was built and before its first frame.</summary>
    public static event Action<Scene>? Loaded;

    public static Scene Active => App.Current.scenes.active ?? throw new InvalidOperationException("No scene is loaded");

    internal static Scene? ActiveOrNull => App.IsRunning ? App.Current.scenes.active : null;

    /// <summary>The scene of nodes that outlive loads.</summary>
    public static Scene Kept => App.Current.scenes.kept;

    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Switches to the named scene at the end of this frame.</summary>
    public static void Load(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"No scene is called '{name}'", nameof(name));
        App.Current.scenes.request = new SceneLoad(name, immediate: true) { AllowActivation = true };
    }

    /// <summary>Builds the active scene again from scratch.</summary>
    public static void Reload() => Load(Active.Name);

    /// <summary>
    /// Starts loading a scene over several frames. Its progress stops at exactly 0.9 until activation is allowed.
    /// </summary>
    public static SceneLoad LoadAsync(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"No scene is called '{name}'", nameof(name));
        var load = new SceneLoad(name);
        App.Current.scenes.request = load;
        return load;
    }

    /// <summary>Moves a root node into the scene that survives loads.</summary>
    public static void KeepAcrossLoads(Node node)
    {
        Node root = node;
        while (root.Parent is not null) root = root.Parent;
        if (root.Scene == Kept) return;
        Kept.Add(root);
    }

    internal sealed class State
    {
        public Scene? active;
        public readonly Scene kept = new("Kept");
        public SceneLoad? request;

        /// <summary>Advances a pending load; switches scenes when it may.</summary>
        public void Advance()
        {
            SceneLoad? load = request;
            if (load is null) return;
            if (load.Progress < SceneLoad.HeldProgress)
            {
                load.Progress = MathF.Min(SceneLoad.HeldProgress, load.Progress + SceneLoad.ProgressPerFrame);
                if (load.Progress < SceneLoad.HeldProgress && !load.Immediate) return;
                load.Progress = SceneLoad.HeldProgress;
            }
            if (!load.AllowActivation) return;
            request = null;
            Switch(load.SceneName);
            load.Progress = 1f;
            load.IsDone = true;
        }

        public void Switch(string name)
        {
            if (active is not null)
            {
                foreach (Node root in active.roots.ToArray()) Lifecycle.DestroyNow(root);
                active.roots.Clear();
            }
            var scene = new Scene(name);
            active = scene;
            try
            {
                builders[name](scene);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Building scene {name}");
            }
            Loaded?.Invoke(scene);
        }
    }
}

/// <summary>A scene load in progress.</summary>
public sealed class SceneLoad
{
    internal const float HeldProgress = 0.9f;
    internal const float ProgressPerFrame = 0.15f;

    private readonly bool immediate;

    internal SceneLoad(string sceneName, bool immediate = false)
    {
        SceneName = sceneName;
        this.immediate = immediate;
    }

    public string SceneName { get; }

    /// <summary>0 to 0.9 while loading, then 1 once the scene is active.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false, the load holds at 0.9.</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>A plain load skips the frames of a background load.</summary>
    internal bool Immediate => immediate;
}
