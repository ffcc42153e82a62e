using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Ravelin.Desktop.Rendering;

/// <summary>A texture on the graphics card, refreshed when the engine's texture changes.</summary>
internal sealed unsafe class GpuTexture
{
    private Texture2D texture;
    private int version = -1;

    public Texture2D Handle => texture;

    /// <summary>The frame and the time it was last drawn at, for <see cref="CardCopies"/>.</summary>
    public int LastFrame;

    public long LastTime;

    /// <summary>The card's copy of a texture. Kept in a table of the painter's own, since the UI keeps its own copies.</summary>
    public static GpuTexture Of(Engine.Rendering.Texture source, Dictionary<Engine.Rendering.Texture, GpuTexture> all)
    {
        if (!all.TryGetValue(source, out GpuTexture? gpu))
        {
            gpu = new GpuTexture();
            all[source] = gpu;
        }
        if (gpu.version != source.Version) gpu.Refresh(source);
        return gpu;
    }

    private void Refresh(Engine.Rendering.Texture source)
    {
        fixed (byte* pixels = source.Pixels)
        {
            if (texture.Id != 0 && version >= 0) Raylib.UpdateTexture(texture, pixels);
            else
            {
                var image = new Image
                {
                    Data = pixels,
                    Width = source.Width,
                    Height = source.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                texture = Raylib.LoadTextureFromImage(image);
            }
        }
        Raylib.SetTextureFilter(texture, source.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        version = source.Version;
    }

    public void Unload()
    {
        if (texture.Id != 0) Raylib.UnloadTexture(texture);
        texture = default;
    }
}
