namespace Ravelin.Content.Sounds;

public static class Music
{
    /// <summary>Sixteen bars in A minor over Am, F, C, G; the tune ends on G and leads back to the start.</summary>
    public static readonly MusicDesign MenuTheme = new()
    {
        Name = "MenuTheme",
        Tempo = 112f,
        Bars = 16,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x.......x.x..... | x.......x...x..." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.......x..o", Gain = 0.7f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "x.o.x.o.x.o.x.oo", Gain = 0.5f, Pan = 0.3f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.8f,
                Pattern = """
                    A1 - . A1 A2 . A1 G1 | F1 - . F1 F2 . F1 E1 | C2 - . C2 C3 . C2 B1 | G1 - . G1 G2 . G1 A1
                    """,
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.6f,
                Pan = -0.3f,
                Pattern = "A3+C4+E4 F3+A3+C4 C4+E4+G4 G3+B3+D4",
            },
            new NoteTrack
            {
                Instrument = Instruments.Lead,
                StepsPerSymbol = 2,
                Gain = 0.7f,
                Pan = 0.15f,
                Pattern = """
                    E5 - D5 C5 A4 - . .   | F4 A4 C5 - A4 - G4 F4 | E4 - G4 C5 E5 - D5 C5 | D5 - B4 G4 B4 - . .
                    E5 - D5 C5 A4 - C5 D5 | F5 - E5 C5 A4 - . .   | G4 - C5 - E5 - G5 -   | D5 - - - B4 - . .
                    . . A4 C5 E5 - A5 -   | F5 - E5 - C5 - A4 -   | G4 A4 C5 - G5 - E5 -  | D5 - G4 - B4 - D5 -
                    E5 - - - C5 - A4 -    | F4 - A4 - C5 - F5 -   | E5 - G5 - E5 - C5 -   | D5 - - - B4 - - -
                    """,
            },
        ],
    };
}
