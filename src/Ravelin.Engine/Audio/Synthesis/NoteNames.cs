namespace Ravelin.Engine.Audio;

/// <summary>Note names of equal temperament, with A4 at 440 Hz.</summary>
public static class NoteNames
{
    private const float A4 = 440f;
    private const int A4Number = 57;

    /// <summary>The frequency of a name such as "A4", "C#3" or "Eb5".</summary>
    public static float Frequency(string name)
    {
        if (name.Length < 2) throw Bad(name);
        int semitone = "C D EF G A B".IndexOf(char.ToUpperInvariant(name[0]), StringComparison.Ordinal);
        if (semitone < 0 || name[0] == ' ') throw Bad(name);
        int at = 1;
        if (name[at] == '#') { semitone++; at++; }
        else if (name[at] == 'b') { semitone--; at++; }
        if (!int.TryParse(name.AsSpan(at), System.Globalization.NumberStyles.None, null, out int octave)) throw Bad(name);
        int number = octave * 12 + semitone;
        return A4 * MathF.Pow(2f, (number - A4Number) / 12f);
    }

    private static FormatException Bad(string name) => new($"'{name}' is not a note name like A4, C#3 or Eb5");
}
