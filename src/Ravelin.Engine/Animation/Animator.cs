namespace Ravelin.Engine.Animation;

/// <summary>
/// Plays a controller's state machines on the node it sits on and the nodes below. Each frame, after the routines
/// and before the late callbacks, it takes the transitions that its parameters allow, moves its clips on and poses
/// every bone it drives anew, so late code may turn bones without its turns adding up.
/// Switched off and on again it starts over in the default states, unless <see cref="keepStateOnDisable"/> is set.
/// </summary>
public sealed partial class Animator : Component
{
    /// <summary>How fast the clips play; 0 holds the pose still.</summary>
    public float speed = 1f;

    /// <summary>Counts real time, so the animation moves on while the game is paused.</summary>
    public bool realTime;

    /// <summary>Keeps states and parameters while switched off, instead of starting over.</summary>
    public bool keepStateOnDisable;

    [Authored] private AnimationController? controller;

    private readonly PoseChannels channels = new();
    private readonly List<ClipEvent> firedEvents = [];
    private LayerPlayback[] layers = [];
    private float[] values = [];
    private AnimationController? bound;
    private bool started;

    internal int systemSlot = -1;

    /// <summary>The controller played. Setting another starts it afresh, with its own parameters.</summary>
    public AnimationController? Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            controller = value;
            bound = null;
            if (IsActiveAndEnabled) Restart();
        }
    }

    /// <summary>The id of a parameter or state name; the same name always gives the same id.</summary>
    public static int Id(string name)
    {
        // FNV-1a over the characters: fixed across runs and machines, unlike string.GetHashCode.
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return unchecked((int)hash);
    }

    protected override void OnEnabled()
    {
        App.Current.animation.Add(this);
        if (!started || !keepStateOnDisable || bound != controller) Restart();
    }

    protected override void OnDisabled() => App.Current.animation.Remove(this);

    /// <summary>Binds the controller's clips and puts every layer in its default state with default parameters.</summary>
    private void Restart()
    {
        started = true;
        if (controller is null)
        {
            layers = [];
            values = [];
            bound = null;
            return;
        }
        if (bound != controller)
        {
            channels.Bind(Node, controller);
            layers = new LayerPlayback[controller.Layers.Count];
            for (int i = 0; i < layers.Length; i++)
                layers[i] = new LayerPlayback(controller.Layers[i]) { Mask = channels.MaskOf(Node, controller.Layers[i].Mask) };
            values = new float[controller.Parameters.Count];
            bound = controller;
        }
        for (int i = 0; i < values.Length; i++) values[i] = controller.Parameters[i].Default;
        foreach (LayerPlayback layer in layers) layer.Reset();
        // Shown in its first pose at once, not at rest until the animation step comes round.
        Pose();
    }

    /// <summary>One frame of animation, run by the animation system.</summary>
    internal void Tick()
    {
        if (bound is null) return;
        float delta = (realTime ? Time.RealDelta : Time.Delta) * speed;
        firedEvents.Clear();
        foreach (LayerPlayback layer in layers)
        {
            // Triggers of this frame show in this frame; an exit time reached by this step leaves at once.
            bool moved = layer.TakeTransition(values);
            layer.Advance(delta, values, firedEvents);
            if (!moved) layer.TakeTransition(values);
        }
        Pose();
        DeliverEvents();
    }

    private void Pose()
    {
        for (int i = 0; i < layers.Length; i++)
        {
            channels.BeginLayer();
            layers[i].Accumulate(channels);
            if (i == 0) channels.EndBaseLayer();
            else channels.EndUpperLayer(layers[i].Mask, layers[i].Weight);
        }
        channels.Apply();
    }

    private void DeliverEvents()
    {
        for (int e = 0; e < firedEvents.Count; e++)
        {
            string name = firedEvents[e].Name;
            List<Component> components = Node.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not IClipEvents receiver || !components[i].IsActiveAndEnabled) continue;
                try
                {
                    receiver.OnClipEvent(name);
                }
                catch (Exception ex)
                {
                    Log.Exception(ex, $"Clip event '{name}' of {components[i]}");
                }
            }
        }
    }
}
