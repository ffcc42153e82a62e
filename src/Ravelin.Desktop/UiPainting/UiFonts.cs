using Raylib_cs;

namespace Ravelin.Desktop.UiPainting;

/// <summary>
/// The faces rasterised at the pixel sizes the UI shows them, so text is sharp at any window size. Sizes are rounded up
/// to steps of an eighth of an octave, and a size asked for only in passing, as text grows or shrinks in an animation,
/// is drawn from a larger one already made, up to an octave larger: each size made holds a whole atlas on the card, so
/// a title that pops in would otherwise make one at every pixel it passes. Sizes that go unused for a while are let go.
/// </summary>
internal sealed unsafe class UiFonts : IDisposable
{
    private const int UnusedFramesBeforeUnload = 600;

    private const int StepsPerOctave = 8;

    /// <summary>A size is made for itself once it has been asked for on this many frames running.</summary>
    private const int SteadyFrames = 3;

    private const int SmallestPixels = 4;

    /// <summary>Printable ASCII, Latin-1 and the few typographic marks texts use.</summary>
    private static readonly int[] Codepoints = MakeCodepoints();

    private readonly UsageCache<(string Path, int Pixels), Font> loaded =
        new(UnusedFramesBeforeUnload, static font => Raylib.UnloadFont(font));

    // Sizes served from a larger one: since which frame each has been asked for without a break.
    private readonly Dictionary<(string Path, int Pixels), (int Since, int Last)> passing = [];
    private int frame;

    /// <summary>
    /// The rasteriser measures a size from the top of the highest glyph to the bottom of the lowest, the engine in
    /// ems; this is the rasteriser's size for an em of this many pixels.
    /// </summary>
    public static float RasterSize(FontFace face, float emPixels) =>
        emPixels * (face.Ascender - face.Descender) / face.UnitsPerEm;

    /// <summary>The pixel size made for a raster size: the step at or above it.</summary>
    public static int MadeSize(float rasterSize)
    {
        float size = MathF.Max(SmallestPixels, rasterSize);
        int step = (int)MathF.Ceiling(MathF.Log2(size) * StepsPerOctave - 1e-3f);
        return Math.Max((int)MathF.Ceiling(size - 1e-3f), (int)MathF.Round(MathF.Pow(2f, step / (float)StepsPerOctave)));
    }

    public void NextFrame()
    {
        frame++;
        loaded.NextFrame();
        if (frame % UnusedFramesBeforeUnload == 0) ForgetPassing();
    }

    /// <summary>A font to draw this raster size from: its own, or in passing one up to an octave larger.</summary>
    public Font Get(FontFace face, float rasterSize)
    {
        var key = (face.FilePath, MadeSize(rasterSize));
        if (loaded.TryGetValue(key, out Font font)) return font;
        if (!Steady(key) && Larger(key) is { } larger && loaded.TryGetValue(larger, out font)) return font;
        passing.Remove(key);
        font = Raylib.LoadFontEx(face.FilePath, key.Item2, Codepoints, Codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        DropGlyphImages(font);
        loaded.Set(key, font);
        return font;
    }

    public void Dispose() => loaded.Dispose();

    /// <summary>Notes that a size is asked for now; true once it has been on enough frames running.</summary>
    private bool Steady((string, int) key)
    {
        (int since, int last) = passing.TryGetValue(key, out var seen) && seen.Last >= frame - 1 ? seen : (frame, frame);
        passing[key] = (since, frame);
        return frame - since + 1 >= SteadyFrames;
    }

    /// <summary>The smallest size made of the same face that is larger than the key's, by an octave at most.</summary>
    private (string, int)? Larger((string Path, int Pixels) key)
    {
        (string, int)? best = null;
        foreach ((string path, int pixels) in loaded.Keys)
            if (path == key.Path && pixels > key.Pixels && pixels <= 2 * key.Pixels && (best is null || pixels < best.Value.Item2))
                best = (path, pixels);
        return best;
    }

    private void ForgetPassing()
    {
        List<(string, int)>? old = null;
        foreach (var (key, seen) in passing)
            if (frame - seen.Last > UnusedFramesBeforeUnload) (old ??= []).Add(key);
        if (old is null) return;
        foreach (var key in old) passing.Remove(key);
    }

    /// <summary>
    /// The glyphs' own pictures are only the makings of the atlas, which is drawn from; they are let go at once.
    /// Unloading the font later skips what is already gone.
    /// </summary>
    private static void DropGlyphImages(Font font)
    {
        for (int i = 0; i < font.GlyphCount; i++)
        {
            ref Raylib_cs.Image image = ref font.Glyphs[i].Image;
            if (image.Data is null) continue;
            Raylib.UnloadImage(image);
            image.Data = null;
        }
    }

    private static int[] MakeCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return [.. list];
    }
}
