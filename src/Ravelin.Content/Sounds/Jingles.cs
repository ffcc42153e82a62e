namespace Ravelin.Content.Sounds;

/// <summary>
/// The short tunes that mark the end of a stage or a level. Each ends in rests long enough for its last note to ring
/// out, so nothing wraps round to its start.
/// </summary>
public static class Jingles
{
    public static readonly MusicDesign StageComplete = Jingle("StageComplete", 150f,
        "C5 E5 G5 C6 - - - - . . . . . . . .", "C2 - - - C3 - - - . . . . . . . .");

    public static readonly MusicDesign LevelComplete = Jingle("LevelComplete", 132f,
        "G4 C5 E5 G5 - E5 G5 C6 - - - - . . . .", "C2 - G1 - C2 - E2 - C2 - - - . . . .");

    /// <summary>Falling, and slower: the run is over.</summary>
    public static readonly MusicDesign GameOver = Jingle("GameOver", 96f,
        "E5 - D5 - C5 - B4 - A4 - - - . . . .", "A1 - - - F1 - - - E1 - - - . . . .");

    private static MusicDesign Jingle(string name, float tempo, string tune, string bass) => new()
    {
        Name = name,
        Tempo = tempo,
        Bars = 2,
        Peak = 0.7f,
        Tracks =
        [
            new NoteTrack { Instrument = Instruments.Lead, StepsPerSymbol = 2, Pattern = tune },
            new NoteTrack { Instrument = Instruments.Bass, StepsPerSymbol = 2, Gain = 0.7f, Pattern = bass },
            new DrumTrack { Sound = Drums.Kick, Pattern = "x...............|................", Gain = 0.6f },
        ],
    };
}
