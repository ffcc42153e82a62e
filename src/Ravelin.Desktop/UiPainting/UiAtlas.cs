using Raylib_cs;

namespace Ravelin.Desktop.UiPainting;

/// <summary>
/// One texture on the card that the small smooth pictures of the UI and the glyphs of its smaller fonts are packed
/// into, row by row, so that a run of panels, icons and text in between is one draw call instead of one a texture.
/// Each piece has a border of its own edge pixels around it, so smooth sampling at its edge reads what clamping would.
/// Pieces are not taken out one by one: when a new one finds no room, the atlas starts again empty and what is still
/// shown is packed anew (each holder sees the <see cref="Generation"/> change), at most once in a while, so that a set
/// of pictures too large for it cannot make it start again every frame; a piece that finds no room then goes alone.
/// </summary>
internal sealed unsafe class UiAtlas : IDisposable
{
    /// <summary>Wide enough for four font atlases of the sizes the HUD uses, side by side, and two rows of them.</summary>
    public const int Width = 2048, Height = 1024;

    /// <summary>The largest picture that goes into the atlas, each way; a larger one keeps a texture of its own.</summary>
    public const int LargestPicture = 128;

    /// <summary>The largest font atlas that is copied in, each way.</summary>
    public const int LargestFont = 512;

    private const int Border = 1;

    /// <summary>Frames that must pass between two fresh starts.</summary>
    private const int FramesBetweenStarts = 120;

    private Texture2D texture;

    /// <summary>The pixels of the piece being written, with its border; kept for the next, since pieces come in bursts.</summary>
    private byte[] scratch = [];
    private int shelfX, shelfY, shelfHeight;
    private int frame, lastStart = -FramesBetweenStarts;

    public Texture2D Texture
    {
        get
        {
            if (texture.Id == 0) Create();
            return texture;
        }
    }

    /// <summary>Counts the fresh starts: a place handed out in an earlier generation holds something else now.</summary>
    public int Generation { get; private set; }

    public void NextFrame() => frame++;

    /// <summary>
    /// Packs an RGBA picture, rows from the top, and gives where it lies in the atlas's pixels; false when it does not
    /// fit now, and the picture must go alone.
    /// </summary>
    public bool TryAdd(ReadOnlySpan<byte> pixels, int width, int height, out Rectangle placed)
    {
        placed = default;
        if (width <= 0 || height <= 0 || width + 2 * Border > Width || height + 2 * Border > Height) return false;
        if (!TryReserve(width + 2 * Border, height + 2 * Border, out int x, out int y))
        {
            if (frame - lastStart < FramesBetweenStarts) return false;
            StartAgain();
            if (!TryReserve(width + 2 * Border, height + 2 * Border, out x, out y)) return false;
        }
        placed = new Rectangle(x + Border, y + Border, width, height);
        Write(placed, pixels);
        return true;
    }

    /// <summary>Writes new pixels over a picture placed in this generation, of the same size.</summary>
    public void Write(Rectangle placed, ReadOnlySpan<byte> pixels)
    {
        int width = (int)placed.Width, height = (int)placed.Height;
        int paddedWidth = width + 2 * Border, paddedHeight = height + 2 * Border;
        int bytes = paddedWidth * paddedHeight * 4;
        if (scratch.Length < bytes) scratch = new byte[bytes];
        Span<byte> padded = scratch.AsSpan(0, bytes);
        // Each row goes in whole, between copies of its first and last pixel; the first and last rows go in twice.
        int row = width * 4, paddedRow = paddedWidth * 4;
        for (int py = 0; py < paddedHeight; py++)
        {
            int sy = Math.Clamp(py - Border, 0, height - 1);
            ReadOnlySpan<byte> source = pixels.Slice(sy * row, row);
            Span<byte> target = padded.Slice(py * paddedRow, paddedRow);
            for (int b = 0; b < Border; b++)
            {
                source[..4].CopyTo(target.Slice(b * 4, 4));
                source[^4..].CopyTo(target.Slice((Border + width + b) * 4, 4));
            }
            source.CopyTo(target[(Border * 4)..]);
        }
        // Quads already queued may show what lies here now: they are drawn before it changes.
        Rlgl.DrawRenderBatchActive();
        var area = new Rectangle(placed.X - Border, placed.Y - Border, paddedWidth, paddedHeight);
        fixed (byte* data = padded) Raylib.UpdateTextureRec(Texture, area, data);
    }

    private bool TryReserve(int width, int height, out int x, out int y)
    {
        if (shelfX + width > Width)
        {
            shelfY += shelfHeight;
            shelfX = shelfHeight = 0;
        }
        x = shelfX;
        y = shelfY;
        if (shelfY + height > Height) return false;
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }

    private void StartAgain()
    {
        Rlgl.DrawRenderBatchActive();
        shelfX = shelfY = shelfHeight = 0;
        lastStart = frame;
        Generation++;
    }

    private void Create()
    {
        Raylib_cs.Image blank = Raylib.GenImageColor(Width, Height, Raylib_cs.Color.Blank);
        texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadTexture(texture);
        texture = default;
    }
}
