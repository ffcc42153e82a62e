/*
 * Writes the game's looping themes as data: each is a tempo, a number of bars and a list of tracks
 * whose patterns are strings of symbols. Drum tracks name a sound from Drums and note tracks an
 * instrument from Instruments. Every theme has the same layout of kick, snare, hi-hat, bass, pad
 * and lead, with the lead alone written out for all sixteen bars. SoundGroups takes the finished
 * clip of each theme and sends it to the music group.
 */
namespace Ravelin.Content.Sounds;

/// <summary>
/// A bar is 16 steps. A drum symbol lasts one step and a note symbol StepsPerSymbol steps, holds
/// and rests included; spaces and bar lines only help the eye. MenuTheme's lead has 8 symbols a bar
/// at 2 steps each, so its 128 symbols fill 256 steps, or 16 bars. The bass and pad cover 4 bars
/// and the drums 1 or 2, all dividing 16 evenly, so they come round together at the loop. Adding or
/// dropping one symbol shifts everything after it against the other tracks.
/// </summary>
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

    /// <summary>Driving sixteen bars in E minor over Em, C, G, D, with the tune climbing in its second half.</summary>
    public static readonly MusicDesign FightTheme = new()
    {
        Name = "FightTheme",
        Tempo = 128f,
        Bars = 16,
        Seed = 2,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x...x...x...x..x | x...x...x...x.x." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.......x.oo", Gain = 0.7f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "oxoxoxoxoxoxoxox", Gain = 0.45f, Pan = -0.3f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.8f,
                Pattern = "E1 E1 E2 E1 . E1 E2 D2 | C1 C1 C2 C1 . C1 C2 B1 | G1 G1 G2 G1 . G1 G2 A1 | D1 D1 D2 D1 . D2 F#1 D1",
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.5f,
                Pan = 0.3f,
                Pattern = "E3+G3+B3 C3+E3+G3 G3+B3+D4 D3+F#3+A3",
            },
            new NoteTrack
            {
                Instrument = Instruments.Lead,
                StepsPerSymbol = 4,
                Gain = 0.6f,
                Pan = -0.1f,
                Pattern = """
                    B4 - G4 E4 | C5 - G4 E4 | D5 - B4 G4 | A4 - F#4 D4
                    B4 - G4 B4 | E5 - C5 G4 | D5 B4 G4 B4 | A4 - - .
                    E5 - D5 B4 | E5 - C5 - | G5 - F#5 D5 | A5 - F#5 D5
                    E5 - B4 G4 | C5 E5 G5 - | D5 - G4 B4 | A4 F#4 D4 .
                    """,
            },
        ],
    };

    /// <summary>An easy sixteen bars in F major for the gadget room: a loping bass and a bright, lazy tune.</summary>
    public static readonly MusicDesign ShopTheme = new()
    {
        Name = "ShopTheme",
        Tempo = 100f,
        Bars = 16,
        Seed = 3,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x......x..x..... | x......x........" },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....o.......o...", Gain = 0.5f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "x..ox..ox..ox.o.", Gain = 0.4f, Pan = 0.25f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.75f,
                Pattern = "F1 - . C2 F2 - C2 . | D1 - . A1 D2 - A1 . | Bb1 - . F1 Bb1 - F2 . | C2 - . G1 C2 - E1 .",
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.45f,
                Pan = -0.3f,
                Pattern = "F3+A3+C4 D3+F3+A3 Bb3+D4+F4 C3+E3+G3",
            },
            new NoteTrack
            {
                Instrument = Instruments.Lead,
                StepsPerSymbol = 4,
                Gain = 0.5f,
                Pan = 0.15f,
                Pattern = """
                    A4 - C5 - | F4 - A4 . | D5 - C5 Bb4 | G4 - - .
                    A4 C5 F5 - | E5 D5 A4 . | Bb4 D5 F5 D5 | E5 - - .
                    F5 - E5 C5 | D5 - A4 - | Bb4 - D5 F5 | G5 - E5 C5
                    A4 - F4 A4 | D5 - F4 A4 | Bb4 - A4 G4 | F4 - - .
                    """,
            },
        ],
    };

    /// <summary>Sixteen hard bars in D minor for the boss: a pounding kick, a chugging bass and a tune in alarm.</summary>
    public static readonly MusicDesign BossTheme = new()
    {
        Name = "BossTheme",
        Tempo = 144f,
        Bars = 16,
        Seed = 4,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x.x.x...x.x.x... | x.x.x...x.x.x.x." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.......x.xo", Gain = 0.75f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "xoxoxoxoxoxoxoxo", Gain = 0.45f, Pan = 0.3f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.85f,
                Pattern = "D1 D1 D2 D1 D1 D2 D1 C2 | Bb1 Bb1 Bb2 Bb1 Bb1 Bb2 Bb1 A2 | G1 G1 G2 G1 G1 G2 G1 Bb2 | A1 A1 A2 A1 A1 A2 C#2 E2",
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.45f,
                Pan = -0.3f,
                Pattern = "D3+F3+A3 Bb2+D3+F3 G2+Bb2+D3 A2+C#3+E3",
            },
            new NoteTrack
            {
                Instrument = Instruments.Lead,
                StepsPerSymbol = 4,
                Gain = 0.6f,
                Pattern = """
                    D5 - A4 - | F5 - D5 - | G5 - F5 D5 | E5 - C#5 -
                    D5 A4 D5 F5 | Bb5 - A5 F5 | G5 D5 Bb4 D5 | E5 - - .
                    A5 - G5 F5 | F5 - D5 - | D5 - Bb4 D5 | C#5 - E5 A5
                    A5 G5 F5 E5 | F5 E5 D5 C5 | Bb4 D5 G5 Bb5 | A5 - E5 C#5
                    """,
            },
        ],
    };
}

