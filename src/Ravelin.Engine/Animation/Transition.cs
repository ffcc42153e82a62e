namespace Ravelin.Engine.Animation;

/// <summary>A move from one state (or from any) to another, when all its conditions hold.</summary>
internal sealed class Transition
{
    public required AnimState To { get; init; }

    /// <summary>Seconds of the cross-fade.</summary>
    public float Fade { get; init; }

    /// <summary>
    /// The share of the source's pass (0..1) that must have played, or a negative value for none. A transition with
    /// an exit time and no conditions leaves on its own.
    /// </summary>
    public float ExitTime { get; init; } = -1f;

    public required CompiledCondition[] Conditions { get; init; }

    /// <summary>From any state, only a transition on a trigger may restart the state it targets.</summary>
    public bool UsesTrigger
    {
        get
        {
            foreach (CompiledCondition c in Conditions)
                if (c.IsTrigger) return true;
            return false;
        }
    }
}

/// <summary>A condition bound to its parameter's index.</summary>
internal readonly record struct CompiledCondition(int Parameter, Comparison Test, float Value, bool IsTrigger)
{
    public bool Holds(float value) => Test switch
    {
        Comparison.True => value != 0f,
        Comparison.False => value == 0f,
        _ => value == Value,
    };
}
