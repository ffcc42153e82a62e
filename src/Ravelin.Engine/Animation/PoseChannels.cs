namespace Ravelin.Engine.Animation;

/// <summary>
/// The values an animator drives, bound once to its nodes and components, and the buffers in which its layers mix
/// them each frame. A bone that no playing clip moves returns to the pose it had when first bound; a component value
/// that nothing keys is left alone.
/// </summary>
internal sealed class PoseChannels
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<(Node, ChannelKind, string), int> indexOf = [];
    private readonly Dictionary<(Node, ChannelKind), Vector4> restPoses = [];
    private readonly Dictionary<AnimationClip, int[]> clipMaps = [];
    private Vector4[] output = [];
    private bool[] written = [];
    private Vector4[] sum = [];
    private float[] weight = [];

    /// <summary>Binds every track of every clip of the controller below <paramref name="root"/>.</summary>
    public void Bind(Node root, AnimationController controller)
    {
        channels.Clear();
        indexOf.Clear();
        clipMaps.Clear();
        foreach (ControllerLayer layer in controller.Layers)
            foreach (AnimState state in layer.States)
                if (state.Clip is { } clip && !clipMaps.ContainsKey(clip))
                    clipMaps[clip] = BindClip(root, controller, clip);
        output = new Vector4[channels.Count];
        written = new bool[channels.Count];
        sum = new Vector4[channels.Count];
        weight = new float[channels.Count];
    }

    /// <summary>For each track of the clip, its channel, or -1 where the target is missing.</summary>
    public int[] MapOf(AnimationClip clip) => clipMaps[clip];

    /// <summary>Which channels a layer with this mask may move.</summary>
    public bool[] MaskOf(Node root, IReadOnlyList<string> mask)
    {
        var allowed = new bool[channels.Count];
        var roots = new List<Node>();
        foreach (string name in mask)
            if (FindTarget(root, name) is { } node) roots.Add(node);
        for (int i = 0; i < channels.Count; i++)
        {
            if (mask.Count == 0) { allowed[i] = true; continue; }
            foreach (Node r in roots)
                if (channels[i].Node.IsChildOf(r)) { allowed[i] = true; break; }
        }
        return allowed;
    }

    public void BeginLayer()
    {
        Array.Clear(sum);
        Array.Clear(weight);
    }

    /// <summary>Adds a clip sampled at a time, with a weight, to the layer being mixed.</summary>
    public void Accumulate(AnimationClip clip, int[] map, float time, float w)
    {
        IReadOnlyList<ClipTrack> tracks = clip.Tracks;
        for (int i = 0; i < map.Length; i++)
        {
            int c = map[i];
            if (c < 0) continue;
            Vector4 value = tracks[i].Keys.Sample(time);
            if (channels[c].Kind == ChannelKind.Rotation)
            {
                value = Vector4.Normalize(value);
                if (Vector4.Dot(value, channels[c].Rest) < 0f) value = -value;
            }
            sum[c] += value * w;
            weight[c] += w;
        }
    }

    /// <summary>The first layer: its mix, with rest poses filling what its clips leave uncovered.</summary>
    public void EndBaseLayer()
    {
        for (int c = 0; c < channels.Count; c++)
        {
            float w = weight[c];
            if (channels[c].FillsWithRest)
            {
                output[c] = sum[c] + channels[c].Rest * MathF.Max(0f, 1f - w);
                written[c] = true;
            }
            else
            {
                written[c] = w > 0f;
                if (w > 0f) output[c] = sum[c] / w;
            }
        }
    }

    /// <summary>A later layer: its mix laid over what is below, within its mask and by its weight.</summary>
    public void EndUpperLayer(bool[] mask, float layerWeight)
    {
        for (int c = 0; c < channels.Count; c++)
        {
            float w = weight[c];
            if (w <= 0f || !mask[c]) continue;
            Vector4 value = sum[c] / w;
            float t = MathF.Min(1f, w) * layerWeight;
            if (!written[c]) { output[c] = value; written[c] = true; continue; }
            output[c] = channels[c].Kind switch
            {
                ChannelKind.Rotation => AsVector(Quaternion.Slerp(AsRotation(output[c]), AsRotation(value), t)),
                ChannelKind.Active => t >= 0.5f ? value : output[c],
                _ => Vector4.Lerp(output[c], value, t),
            };
        }
    }

    /// <summary>Writes the mixed values to nodes and components.</summary>
    public void Apply()
    {
        for (int c = 0; c < channels.Count; c++)
        {
            if (!written[c]) continue;
            Channel ch = channels[c];
            Vector4 v = output[c];
            switch (ch.Kind)
            {
                case ChannelKind.Position: ch.Node.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
                case ChannelKind.Rotation: ch.Node.LocalRotation = AsRotation(v); break;
                case ChannelKind.Scale: ch.Node.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
                case ChannelKind.Active: if (ch.Node.Active != v.X >= 0.5f) ch.Node.Active = v.X >= 0.5f; break;
                case ChannelKind.Float: ch.Setter!(v.X); break;
            }
        }
    }

    private int[] BindClip(Node root, AnimationController controller, AnimationClip clip)
    {
        IReadOnlyList<ClipTrack> tracks = clip.Tracks;
        var map = new int[tracks.Count];
        for (int i = 0; i < tracks.Count; i++)
        {
            ClipTrack track = tracks[i];
            map[i] = FindTarget(root, track.Target) is { } node ? ChannelFor(node, track) : -1;
            if (map[i] < 0)
                Log.Warn($"'{clip.Name}' of '{controller.Name}' on '{root.Name}' finds no {track.Kind} '{track.Target}' {track.Channel}");
        }
        return map;
    }

    private int ChannelFor(Node node, ClipTrack track)
    {
        var key = (node, track.Kind, track.Channel);
        if (indexOf.TryGetValue(key, out int existing)) return existing;
        Action<float>? setter = null;
        if (track.Kind == ChannelKind.Float && (setter = FindSetter(node, track.Channel)) is null) return -1;
        if (!restPoses.TryGetValue((node, track.Kind), out Vector4 rest))
            restPoses[(node, track.Kind)] = rest = RestOf(node, track.Kind);
        channels.Add(new Channel(node, track.Kind, setter, rest));
        indexOf[key] = channels.Count - 1;
        return channels.Count - 1;
    }

    private static Action<float>? FindSetter(Node node, string channel)
    {
        foreach (Component c in node.components)
            if (c is IAnimatable animatable && animatable.BindChannel(channel) is { } setter) return setter;
        return null;
    }

    private static Vector4 RestOf(Node node, ChannelKind kind) => kind switch
    {
        ChannelKind.Position => new Vector4(node.LocalPosition, 0f),
        ChannelKind.Rotation => AsVector(node.LocalRotation),
        ChannelKind.Scale => new Vector4(node.LocalScale, 0f),
        ChannelKind.Active => new Vector4(node.Active ? 1f : 0f),
        _ => Vector4.Zero,
    };

    internal static Node? FindTarget(Node root, string target)
    {
        if (target.Length == 0) return root;
        if (target.Contains('/')) return root.Find(target);
        return root.Find(target) ?? root.FindDeep(target);
    }

    private static Vector4 AsVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    private static Quaternion AsRotation(Vector4 v) => Quaternion.Normalize(new Quaternion(v.X, v.Y, v.Z, v.W));

    private readonly record struct Channel(Node Node, ChannelKind Kind, Action<float>? Setter, Vector4 Rest)
    {
        /// <summary>Bone poses return to rest; switches and component values hold until keyed.</summary>
        public bool FillsWithRest => Kind is ChannelKind.Position or ChannelKind.Rotation or ChannelKind.Scale;
    }
}
