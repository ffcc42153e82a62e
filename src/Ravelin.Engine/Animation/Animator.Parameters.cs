namespace Ravelin.Engine.Animation;

/// <summary>Parameters, direct playing and what a caller may ask about the states.</summary>
public sealed partial class Animator
{
    public void SetBool(int id, bool value) => Set(id, value ? 1f : 0f, ParameterKind.Bool);

    public void SetBool(string name, bool value) => SetBool(Id(name), value);

    public void SetInteger(int id, int value) => Set(id, value, ParameterKind.Int);

    public void SetInteger(string name, int value) => SetInteger(Id(name), value);

    public void SetFloat(int id, float value) => Set(id, value, ParameterKind.Float);

    public void SetFloat(string name, float value) => SetFloat(Id(name), value);

    /// <summary>
    /// Sets a trigger, which stays set until a transition uses it or it is reset. On a node that is switched off,
    /// or for a name the controller lacks, nothing happens.
    /// </summary>
    public void SetTrigger(int id)
    {
        if (!IsActiveAndEnabled) return;
        Set(id, 1f, ParameterKind.Trigger);
    }

    public void SetTrigger(string name) => SetTrigger(Id(name));

    public void ResetTrigger(int id) => Set(id, 0f, ParameterKind.Trigger);

    public void ResetTrigger(string name) => ResetTrigger(Id(name));

    public bool GetBool(int id) => Get(id) != 0f;

    public bool GetBool(string name) => GetBool(Id(name));

    public int GetInteger(int id) => (int)Get(id);

    public int GetInteger(string name) => GetInteger(Id(name));

    /// <summary>Whether a trigger is set and waiting for a transition.</summary>
    public bool IsTriggerSet(string name) => Get(Id(name)) != 0f;

    /// <summary>Shows a state at once, from a share of its pass; an unknown state is ignored.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0f)
    {
        if (StateOf(state, layer) is { } s) layers[layer].Jump(s, normalizedTime);
    }

    /// <summary>The state a layer is in, or moving into; null before the animator first runs.</summary>
    public string? CurrentState(int layer = 0) => layer < layers.Length ? layers[layer].Current?.Name : null;

    public bool IsInState(string state, int layer = 0) =>
        layer < layers.Length && layers[layer].Current is { } s && s.Id == Id(state);

    public bool IsInTransition(int layer = 0) => layer < layers.Length && layers[layer].InTransition;

    /// <summary>Passes played of the current state's clip: 0.5 halfway through the first, 1 at its end.</summary>
    public float NormalizedTime(int layer = 0) => layer < layers.Length ? layers[layer].NormalizedTime : 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && layer < layers.Length) layers[layer].Weight = Num.Clamp01(weight);
    }

    private void Set(int id, float value, ParameterKind kind)
    {
        if (bound?.ParameterIndex(id) is not (>= 0 and var index)) return;
        if (bound.Parameters[index].Kind == kind) values[index] = value;
    }

    private float Get(int id) => bound?.ParameterIndex(id) is (>= 0 and var index) ? values[index] : 0f;

    private AnimState? StateOf(string name, int layer) =>
        layer >= 0 && layer < layers.Length ? layers[layer].Layer.FindState(Id(name)) : null;
}
