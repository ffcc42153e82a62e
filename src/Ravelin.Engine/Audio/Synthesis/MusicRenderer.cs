/*
 * Renders a MusicDesign by laying each track's pattern end to end over the loop's steps and
 * summing its hits and notes into one LoopBuffer. The buffer wraps tails past the end, and is
 * scaled to the design's peak only once every track is in. All drum tracks draw their takes from
 * one random stream, so adding or reordering hits changes the takes picked after them.
 */
namespace Ravelin.Engine.Audio;

/// <summary>Plays a <see cref="MusicDesign"/>'s tracks into one stereo loop.</summary>
internal static class MusicRenderer
{
    /// <summary>Sample frames of the finished loop, known without rendering it.</summary>
    public static int FrameCount(MusicDesign music) => (int)MathF.Round(music.Seconds * AudioSystem.SampleRate);

    public static float[] Render(MusicDesign music)
    {
        int frames = FrameCount(music);
        // The step length stays fractional; LoopBuffer rounds each start by itself, so rounding
        // errors do not add up along the loop.
        var loop = new LoopBuffer(frames, (double)frames / music.Steps);
        var random = RandomStream.FromSeed(music.Seed);
        var notes = new NoteCache();
        foreach (MusicTrack track in music.Tracks)
        {
            IReadOnlyList<string> symbols = track.Symbols();
            int patternSteps = symbols.Count * track.StepsPerSymbol;
            // In 64 steps a pattern of 16 passes, while one of 24 leaves 16 over and throws. The
            // zero test comes first, as an empty pattern would divide by zero here.
            if (patternSteps == 0 || music.Steps % patternSteps != 0)
                throw new FormatException($"A track of '{music.Name}' lasts {patternSteps} steps, which does not divide its {music.Steps}");
            for (int from = 0; from < music.Steps; from += patternSteps)
            {
                if (track is DrumTrack drums) PlayDrums(loop, drums, symbols, from, ref random);
                else PlayNotes(loop, (NoteTrack)track, symbols, from, music, notes);
            }
        }
        return loop.Finish(music.Peak);
    }

    private static void PlayDrums(LoopBuffer loop, DrumTrack track, IReadOnlyList<string> symbols, int from, ref RandomStream random)
    {
        for (int i = 0; i < symbols.Count; i++)
        {
            // A rest skips the draw too, so it does not advance the random stream.
            if (symbols[i] == ".") continue;
            float gain = symbols[i] == "o" ? DrumTrack.SoftHit : 1f;
            float[] hit = track.Sound.Variant(random.Range(0, Math.Max(1, track.Takes))).Samples;
            loop.Add(hit, from + i * track.StepsPerSymbol, track.Gain * gain, track.Pan);
        }
    }

    private static void PlayNotes(LoopBuffer loop, NoteTrack track, IReadOnlyList<string> symbols, int from, MusicDesign music,
        NoteCache notes)
    {
        float stepSeconds = 60f / music.Tempo / music.StepsPerBeat;
        for (int i = 0; i < symbols.Count; i++)
        {
            if (symbols[i] is "-" or ".") continue;
            // Counts the symbol and the "-" after it: "A2 - - ." holds for 3. The count stops at
            // the pattern's end, so a "-" opening the next repeat lengthens nothing.
            int held = 1;
            while (i + held < symbols.Count && symbols[i + held] == "-") held++;
            float seconds = held * track.StepsPerSymbol * stepSeconds;
            foreach (string note in symbols[i].Split('+'))
                loop.Add(notes.Get(track.Instrument, note, seconds), from + i * track.StepsPerSymbol, track.Gain, track.Pan);
        }
    }
}
