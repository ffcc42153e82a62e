using Raylib_cs;

namespace Ravelin.Desktop.UiPainting;

/// <summary>
/// The faces rasterised at the pixel sizes the UI shows them, so text is sharp at any window size. Sizes are rounded up
/// to steps of an eighth of an octave, and a size asked for only in passing, as text grows or shrinks in an animation,
/// is drawn from a larger one already made, up to an octave larger: each size made holds a whole atlas on the card, so
/// a title that pops in would otherwise make one at every pixel it passes. Sizes that go unused for a while are let go.
/// The glyphs of a small size are copied into the UI's <see cref="UiAtlas"/> as well and drawn from there, so that
/// text shares its draw call with the panels and icons around it.
/// </summary>
internal sealed unsafe class UiFonts(UiAtlas atlas) : IDisposable
{
    private const int UnusedFramesBeforeUnload = 600;

    private const int StepsPerOctave = 8;

    /// <summary>A size is made for itself once it has been asked for on this many frames running.</summary>
    private const int SteadyFrames = 3;

    private const int SmallestPixels = 4;

    /// <summary>Printable ASCII, Latin-1 and the few typographic marks texts use.</summary>
    private static readonly int[] Codepoints = MakeCodepoints();

    private readonly UiAtlas atlas = atlas;

    private readonly UsageCache<(string Path, int Pixels), Made> loaded =
        new(UnusedFramesBeforeUnload, static made => made.Unload());

    /// <summary>A size made: its own atlas, and the same glyphs where they lie in the shared one, while they do.</summary>
    private sealed class Made(Font own)
    {
        public readonly Font Own = own;
        public Font Shared;
        public int Generation = -1;

        /// <summary>The generation of the shared atlas that had no room for it; it is not tried again in that one.</summary>
        public int Refused = -1;

        /// <summary>Whether its atlas is small enough to be copied into the shared one.</summary>
        public bool Small => Own.Texture.Width <= UiAtlas.LargestFont && Own.Texture.Height <= UiAtlas.LargestFont;

        public void Unload()
        {
            if (Shared.Recs is not null) Raylib.MemFree(Shared.Recs);
            Shared = default;
            Raylib.UnloadFont(Own);
        }
    }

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
        if (loaded.TryGetValue(key, out Made? made)) return Shown(made);
        if (!Steady(key) && Larger(key) is { } larger && loaded.TryGetValue(larger, out made)) return Shown(made);
        passing.Remove(key);
        Font font = Raylib.LoadFontEx(face.FilePath, key.Item2, Codepoints, Codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        DropGlyphImages(font);
        made = new Made(font);
        loaded.Set(key, made);
        return Shown(made);
    }

    /// <summary>The glyphs in the shared atlas, copied there again if it has started afresh; else the size's own.</summary>
    private Font Shown(Made made)
    {
        if (!made.Small) return made.Own;
        if (made.Generation == atlas.Generation && made.Shared.Recs is not null) return made.Shared;
        if (made.Refused == atlas.Generation) return made.Own;
        Font own = made.Own;
        Raylib_cs.Image image = Raylib.LoadImageFromTexture(own.Texture);
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            if (!atlas.TryAdd(pixels, image.Width, image.Height, out Rectangle placed))
            {
                made.Refused = atlas.Generation;
                return own;
            }
            if (made.Shared.Recs is null) made.Shared = own with { Recs = (Rectangle*)Raylib.MemAlloc((uint)(own.GlyphCount * sizeof(Rectangle))) };
            made.Shared.Texture = atlas.Texture;
            for (int i = 0; i < own.GlyphCount; i++)
            {
                Rectangle r = own.Recs[i];
                made.Shared.Recs[i] = new Rectangle(r.X + placed.X, r.Y + placed.Y, r.Width, r.Height);
            }
            made.Generation = atlas.Generation;
            return made.Shared;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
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
