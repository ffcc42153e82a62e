namespace Ravelin.Engine.Audio;

/// <summary>A drum written one character a step: "x" a hit, "o" a soft hit, "." a rest; spaces are ignored.</summary>
public sealed class DrumTrack : MusicTrack
{
    /// <summary>The soft hit's loudness against a full one.</summary>
    public const float SoftHit = 0.5f;

    public required SoundDesign Sound { get; init; }

    /// <summary>Varied takes of the sound that the hits take turns at random, so the beat does not sound stamped.</summary>
    public int Takes { get; init; } = 3;

    internal override IReadOnlyList<string> Symbols()
    {
        var symbols = new List<string>();
        foreach (char c in Pattern)
        {
            if (char.IsWhiteSpace(c) || c == '|') continue;
            if (c is not ('x' or 'o' or '.')) throw new FormatException($"Drum pattern symbol '{c}' is not x, o or .");
            symbols.Add(c.ToString());
        }
        return symbols;
    }
}
