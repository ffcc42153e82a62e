namespace Ravelin.Engine.Audio;

/// <summary>Each note of an instrument at each length is rendered once while a piece is made, however often it plays.</summary>
internal sealed class NoteCache
{
    private readonly Dictionary<(SoundDesign, string, float), float[]> notes = [];

    public float[] Get(SoundDesign instrument, string note, float heldSeconds)
    {
        if (notes.TryGetValue((instrument, note, heldSeconds), out float[]? found)) return found;
        float tail = 0f;
        foreach (SoundLayer layer in instrument.Layers) tail = MathF.Max(tail, layer.Delay + layer.Envelope.Release);
        var take = SoundRenderer.Note(instrument.Seed, NoteNames.Frequency(note), heldSeconds, heldSeconds + tail);
        float[] made = SoundRenderer.Render(instrument, take);
        notes[(instrument, note, heldSeconds)] = made;
        return made;
    }
}
