namespace Ravelin.Engine.Audio;

/// <summary>
/// One part of a piece of music, written as a pattern of steps. A pattern shorter than the piece repeats; its length
/// must divide the piece's. Bar lines ("|") are only for the reader.
/// </summary>
public abstract class MusicTrack
{
    public required string Pattern { get; init; }

    public float Gain { get; init; } = 1f;

    /// <summary>-1 is hard left, 1 hard right.</summary>
    public float Pan { get; init; }

    /// <summary>How many of the piece's steps one symbol of the pattern lasts.</summary>
    public int StepsPerSymbol { get; init; } = 1;

    internal abstract IReadOnlyList<string> Symbols();
}
