namespace Ravelin.Desktop.Rendering;

/// <summary>The parts of a frame that <see cref="DrawCalls"/> counts apart.</summary>
public enum DrawPass
{
    Offscreen,
    Shadows,
    Depth,
    Surfaces,
    Sky,
    SeeThrough,
    Flat,
    CanvasModels,
}

/// <summary>
/// Counts the calls a frame makes on the card, the way the card sees them: a mesh is a call of its own, however many
/// repeats of it the call draws, and flat quads and glyphs share one call for as long as they keep the same texture
/// and nothing flushes the queue between them. Read after a frame, for the benchmark, in all and pass by pass.
/// </summary>
public static class DrawCalls
{
    private const uint NoTexture = uint.MaxValue;

    private static readonly int[] counting = new int[Enum.GetValues<DrawPass>().Length];
    private static readonly int[] last = new int[counting.Length];
    private static uint queuedTexture = NoTexture;

    /// <summary>The calls of the last whole frame.</summary>
    public static int LastFrame { get; private set; }

    /// <summary>The calls of the last whole frame that one pass made.</summary>
    public static int LastFrameOf(DrawPass pass) => last[(int)pass];

    /// <summary>The pass that the calls from now on belong to.</summary>
    internal static DrawPass Pass { get; set; } = DrawPass.Surfaces;

    internal static void Mesh() => counting[(int)Pass]++;

    /// <summary>A flat quad or glyph in <paramref name="texture"/>: a new call only when the texture changes.</summary>
    internal static void Flat(uint texture)
    {
        if (texture == queuedTexture) return;
        counting[(int)DrawPass.Flat]++;
        queuedTexture = texture;
    }

    /// <summary>The queue of flat drawing was drawn or its state changed: the next quad starts a new call.</summary>
    internal static void Flush() => queuedTexture = NoTexture;

    internal static void EndFrame()
    {
        int all = 0;
        for (int i = 0; i < counting.Length; i++)
        {
            last[i] = counting[i];
            all += counting[i];
            counting[i] = 0;
        }
        LastFrame = all;
        Flush();
    }
}
