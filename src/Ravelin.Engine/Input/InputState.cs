namespace Ravelin.Engine.Input;

/// <summary>
/// The pointer and keys as a host reads them: position in game-view pixels, origin bottom left, y up; the characters
/// typed since the last sample, for a developer's keys.
/// </summary>
public readonly record struct InputSample(Vector2 Position, bool Down, float Wheel = 0f, bool Back = false, string Typed = "");

internal sealed class InputState
{
    private InputSample pending;
    private bool backLatched;
    private float wheelAccumulated;
    private string typedLatched = "";

    public InputSample Current;
    public bool WasDown;
    public bool BackPressed;
    public float Wheel;
    public string Typed = "";
    public Vector2 PreviousPosition;

    public void Feed(in InputSample sample)
    {
        pending = sample;
        if (sample.Back) backLatched = true;
        wheelAccumulated += sample.Wheel;
        // A sample left at its default, as a host that feeds no keys may give, has no text at all.
        if (!string.IsNullOrEmpty(sample.Typed)) typedLatched += sample.Typed;
    }

    public void BeginFrame()
    {
        WasDown = Current.Down;
        PreviousPosition = Current.Position;
        Current = pending;
        BackPressed = backLatched;
        Wheel = wheelAccumulated;
        Typed = typedLatched;
        backLatched = false;
        wheelAccumulated = 0f;
        typedLatched = "";
    }
}

/// <summary>The one finger: the left mouse button on the desktop.</summary>
public static class Pointer
{
    private static InputState State => App.Current.input;

    /// <summary>Game-view pixels, origin bottom left, y up.</summary>
    public static Vector2 Position => State.Current.Position;

    public static bool IsDown => State.Current.Down;

    /// <summary>True in the frame the finger touched down.</summary>
    public static bool Pressed => State.Current.Down && !State.WasDown;

    /// <summary>True in the frame the finger lifted.</summary>
    public static bool Released => !State.Current.Down && State.WasDown;

    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    public static float Wheel => State.Wheel;
}

/// <summary>The back key: Escape on the desktop.</summary>
public static class BackKey
{
    public static bool Pressed => App.Current.input.BackPressed;
}

/// <summary>The keyboard as far as a developer needs it: the characters typed, each seen in one frame.</summary>
public static class Keyboard
{
    /// <summary>True in the frame in which the key of that character was typed, in either case.</summary>
    public static bool Typed(char key)
    {
        string typed = App.Current.input.Typed;
        return typed.Length > 0 && typed.Contains(key, StringComparison.OrdinalIgnoreCase);
    }
}

/// <summary>The size of the game view in pixels.</summary>
public static class Screen
{
    public static int Width => App.Current.ScreenWidth;

    public static int Height => App.Current.ScreenHeight;
}
