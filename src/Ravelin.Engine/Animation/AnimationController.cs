namespace Ravelin.Engine.Animation;

/// <summary>
/// Parameters and layers of states with the transitions between them, shared by every animator that uses it.
/// Authored in chained calls, states before the transitions that name them:
/// <code>
/// new AnimationController("Door")
///     .Bool("Open")
///     .State("Shut", shut)
///     .State("Opened", opened)
///     .Transition("Shut", "Opened", fade: 0.2f, When.On("Open"))
///     .Transition("Opened", "Shut", fade: 0.2f, When.Off("Open"));
/// </code>
/// The first state of a layer is where it starts, unless <see cref="StartIn"/> says otherwise.
/// </summary>
public sealed class AnimationController : IAsset
{
    private readonly List<Parameter> parameters = [];
    private readonly List<ControllerLayer> layers = [];
    private readonly Dictionary<int, int> parameterIndex = [];

    public AnimationController(string name)
    {
        Name = name;
        layers.Add(new ControllerLayer("Base", 1f, []));
    }

    public string Name { get; }

    public IReadOnlyList<Parameter> Parameters => parameters;

    public IReadOnlyList<ControllerLayer> Layers => layers;

    private ControllerLayer Current => layers[^1];

    public AnimationController Bool(string name, bool value = false) => Declare(name, ParameterKind.Bool, value ? 1f : 0f);

    public AnimationController Int(string name, int value = 0) => Declare(name, ParameterKind.Int, value);

    public AnimationController Float(string name, float value = 0f) => Declare(name, ParameterKind.Float, value);

    public AnimationController Trigger(string name) => Declare(name, ParameterKind.Trigger, 0f);

    /// <summary>Starts a layer over the ones before; states and transitions that follow belong to it.</summary>
    public AnimationController Layer(string name, float weight = 1f, params string[] mask)
    {
        layers.Add(new ControllerLayer(name, weight, mask));
        return this;
    }

    /// <summary>A state of the current layer; <paramref name="speedBy"/> names a float that multiplies its speed.</summary>
    public AnimationController State(string name, AnimationClip? clip, float speed = 1f, string? speedBy = null)
    {
        ControllerLayer layer = Current;
        if (layer.FindState(Animator.Id(name)) is not null)
            throw new ArgumentException($"'{Name}' has two states '{name}' in layer '{layer.Name}'");
        int speedParameter = speedBy is null ? -1 : IndexOf(speedBy, ParameterKind.Float);
        var state = new AnimState(name, clip, speed, speedParameter) { Index = layer.states.Count };
        layer.states.Add(state);
        layer.DefaultState ??= state;
        return this;
    }

    /// <summary>A state without a clip, through which an upper layer lets the layers below show.</summary>
    public AnimationController Empty(string name = "Empty") => State(name, null);

    public AnimationController Transition(string from, string to, float fade, params Condition[] when) =>
        Transition(from, to, fade, -1f, when);

    /// <summary>A transition that waits until <paramref name="exitTime"/> of the source's pass has played.</summary>
    public AnimationController Transition(string from, string to, float fade, float exitTime, params Condition[] when)
    {
        AnimState source = StateOf(from);
        source.transitions.Add(Compile(to, fade, exitTime, when));
        return this;
    }

    /// <summary>A transition taken from whichever state the layer is in.</summary>
    public AnimationController FromAny(string to, float fade, params Condition[] when)
    {
        if (when.Length == 0) throw new ArgumentException($"A transition from any state to '{to}' needs a condition");
        Current.fromAny.Add(Compile(to, fade, -1f, when));
        return this;
    }

    /// <summary>The index of a parameter by id, or -1.</summary>
    internal int ParameterIndex(int id) => parameterIndex.TryGetValue(id, out int index) ? index : -1;

    public override string ToString() => Name;

    private AnimationController Declare(string name, ParameterKind kind, float value)
    {
        var parameter = new Parameter(name, kind, value);
        if (!parameterIndex.TryAdd(parameter.Id, parameters.Count))
            throw new ArgumentException($"'{Name}' declares '{name}' twice");
        parameters.Add(parameter);
        return this;
    }

    private Transition Compile(string to, float fade, float exitTime, Condition[] when)
    {
        var conditions = new CompiledCondition[when.Length];
        for (int i = 0; i < when.Length; i++)
        {
            int index = IndexOf(when[i].Parameter, null);
            bool isTrigger = parameters[index].Kind == ParameterKind.Trigger;
            conditions[i] = new CompiledCondition(index, when[i].Test, when[i].Value, isTrigger);
        }
        return new Transition
        {
            To = StateOf(to),
            Fade = MathF.Max(0f, fade),
            ExitTime = exitTime,
            Conditions = conditions,
        };
    }

    private AnimState StateOf(string name) => Current.FindState(Animator.Id(name))
        ?? throw new ArgumentException($"'{Name}' has no state '{name}' in layer '{Current.Name}'");

    private int IndexOf(string parameter, ParameterKind? kind)
    {
        int index = ParameterIndex(Animator.Id(parameter));
        if (index < 0) throw new ArgumentException($"'{Name}' has no parameter '{parameter}'");
        if (kind is { } k && parameters[index].Kind != k)
            throw new ArgumentException($"'{parameter}' of '{Name}' is a {parameters[index].Kind}, not a {k}");
        return index;
    }
}
