namespace Ravelin.Engine.Audio;

/// <summary>
/// Notes played on an instrument, written as words: a note ("A2", "C#4", "Bb3"), a chord ("A3+C4+E4"), "-" to hold the
/// last one a symbol longer, "." to rest. The instrument's tones are tuned as multiples of the note.
/// </summary>
public sealed class NoteTrack : MusicTrack
{
    public required SoundDesign Instrument { get; init; }

    internal override IReadOnlyList<string> Symbols()
    {
        var symbols = new List<string>();
        foreach (string word in Pattern.Split([' ', '\n', '\r', '\t', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word is not ("-" or ".")) foreach (string note in word.Split('+')) NoteNames.Frequency(note);
            symbols.Add(word);
        }
        return symbols;
    }
}
