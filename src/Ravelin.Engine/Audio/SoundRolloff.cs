namespace Ravelin.Engine.Audio;

/// <summary>How a positional sound fades between its minimum and maximum distance.</summary>
public enum SoundRolloff
{
    /// <summary>Halves with each doubling of distance past the minimum, as sound does in the open.</summary>
    Logarithmic = 0,

    /// <summary>Falls in a straight line from full at the minimum to silence at the maximum.</summary>
    Linear = 1,
}
