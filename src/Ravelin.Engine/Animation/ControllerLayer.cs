namespace Ravelin.Engine.Animation;

/// <summary>
/// One state machine of a controller. The first layer moves the whole body; a later one lays its clips over it,
/// limited by a mask to some bones (each named bone with everything below it), such as an upper body that reloads
/// while the legs run.
/// </summary>
public sealed class ControllerLayer
{
    internal readonly List<AnimState> states = [];
    internal readonly List<Transition> fromAny = [];

    internal ControllerLayer(string name, float weight, string[] mask)
    {
        Name = name;
        Weight = weight;
        Mask = mask;
    }

    public string Name { get; }

    /// <summary>How much the layer covers the ones below, 0..1, at start.</summary>
    public float Weight { get; }

    /// <summary>Names of the bones whose subtrees the layer moves; empty for all.</summary>
    public IReadOnlyList<string> Mask { get; }

    public IReadOnlyList<AnimState> States => states;

    public AnimState? DefaultState { get; internal set; }

    public AnimState? FindState(int id)
    {
        foreach (AnimState s in states)
            if (s.Id == id) return s;
        return null;
    }
}
