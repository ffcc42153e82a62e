using Raylib_cs;

namespace Ravelin.Desktop.UiPainting;

/// <summary>
/// The UI's textures on the graphics card: uploaded at first use, again when their pixels change, and let go once
/// nothing has shown them for a while (drawn sprites are repainted when the window changes size).
/// </summary>
internal sealed class UiTextures : IDisposable
{
    private const int UnusedFramesBeforeUnload = 240;

    private readonly UsageCache<Texture, (Texture2D Handle, int Version)> uploaded =
        new(UnusedFramesBeforeUnload, static u => Raylib.UnloadTexture(u.Handle), ReferenceEqualityComparer.Instance);

    public void NextFrame() => uploaded.NextFrame();

    public Texture2D Get(Texture texture)
    {
        if (!uploaded.TryGetValue(texture, out var entry))
        {
            Raylib_cs.Image blank = Raylib.GenImageColor(texture.Width, texture.Height, Raylib_cs.Color.Blank);
            entry = (Raylib.LoadTextureFromImage(blank), -1);
            Raylib.UnloadImage(blank);
            Raylib.SetTextureWrap(entry.Handle, TextureWrap.Clamp);
        }
        if (entry.Version != texture.Version)
        {
            Raylib.UpdateTexture(entry.Handle, texture.Pixels);
            Raylib.SetTextureFilter(entry.Handle, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
            entry.Version = texture.Version;
        }
        uploaded.Set(texture, entry);
        return entry.Handle;
    }

    public void Dispose() => uploaded.Dispose();
}
