namespace Ravelin.Engine.Audio;

public enum NoiseColor
{
    /// <summary>Hiss: every frequency alike.</summary>
    White,

    /// <summary>Rumble: falls off towards the highs, for blasts and engines.</summary>
    Brown,
}
