namespace Ravelin.Engine.Scenes;

/// <summary>
/// Game time counts from the start of the process and obeys <see cref="Scale"/>; real time does not.
/// </summary>
public static class Time
{
    /// <summary>Physics runs at this fixed step of game time.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A frame longer than this is counted as this long, so a stall does not fast-forward the game.</summary>
    public const float MaximumDelta = 0.25f;

    private static float scale = 1f;

    /// <summary>Seconds of game time since start.</summary>
    public static float Elapsed { get; internal set; }

    /// <summary>Game seconds of this frame; 0 while the time scale is 0.</summary>
    public static float Delta { get; internal set; }

    /// <summary>Real seconds since start, counted by frames (so a stepped clock gives repeatable values).</summary>
    public static float RealElapsed { get; internal set; }

    public static float RealDelta { get; internal set; }

    /// <summary>Frames since start.</summary>
    public static int Frame { get; internal set; }

    /// <summary>How fast game time runs against real time; 0 stops it.</summary>
    public static float Scale
    {
        get => scale;
        set => scale = MathF.Max(0f, value);
    }

    /// <summary>The frame rate the host should aim for; 0 or less leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>True while physics callbacks run, where <see cref="Delta"/> reads the fixed step.</summary>
    public static bool InPhysicsStep { get; internal set; }

    internal static void Reset()
    {
        Elapsed = Delta = RealElapsed = RealDelta = 0f;
        Frame = 0;
        scale = 1f;
        TargetFrameRate = 60;
        InPhysicsStep = false;
    }
}
