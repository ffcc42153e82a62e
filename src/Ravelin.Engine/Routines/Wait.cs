namespace Ravelin.Engine.Routines;

/// <summary>What a <see cref="Wait"/> waits for; routines that step other routines by hand read it.</summary>
public enum WaitKind : byte
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    While,
    Nested,
    Routine,
}

/// <summary>What a routine waits for before it goes on. <c>default</c> waits one frame.</summary>
public readonly struct Wait
{
    internal readonly float Duration;
    internal readonly object? Target;

    public WaitKind Kind { get; }

    private Wait(WaitKind kind, float duration = 0f, object? target = null)
    {
        Kind = kind;
        Duration = duration;
        Target = target;
    }

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of this frame, after the camera has moved.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Seconds of game time; 0 still costs a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds of real time, which run on at time scale 0.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until the condition holds; checked at once, then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, target: condition);

    /// <summary>As long as the condition holds; checked at once, then once a frame.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, target: condition);

    /// <summary>Runs another routine inside this one; stopping this one stops it too. None goes straight on.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(WaitKind.Nested, target: nested);

    /// <summary>Until another routine ends or is stopped. Waiting on none costs one frame.</summary>
    public static Wait For(Routine? other) => new(WaitKind.Routine, target: other);
}
