using Raylib_cs;

namespace Ravelin.Desktop.UiPainting;

/// <summary>Where a UI picture lies on the card: a texture and the rectangle of it, in its pixels, that holds the picture.</summary>
internal readonly record struct UiPicture(Texture2D Handle, Rectangle Region)
{
    /// <summary>The part of the picture between two corners given in 0..1 of its own width and height, v down.</summary>
    public Rectangle Source(UiRect uv) => new(Region.X + uv.X * Region.Width, Region.Y + uv.Y * Region.Height,
        uv.Width * Region.Width, uv.Height * Region.Height);

    /// <summary>A point given in 0..1 of the picture, in 0..1 of the whole texture.</summary>
    public Vector2 TexCoord(float u, float v) =>
        new((Region.X + u * Region.Width) / Handle.Width, (Region.Y + v * Region.Height) / Handle.Height);
}

/// <summary>
/// The UI's textures on the graphics card: uploaded at first use, again when their pixels change, and let go once
/// nothing has shown them for a while (drawn sprites are repainted when the window changes size). Small smooth ones
/// share the <see cref="UiAtlas"/>; the others keep a texture each.
/// </summary>
internal sealed class UiTextures(UiAtlas atlas) : IDisposable
{
    private const int UnusedFramesBeforeUnload = 240;

    private readonly UiAtlas atlas = atlas;

    private readonly UsageCache<Texture, Entry> uploaded =
        new(UnusedFramesBeforeUnload, static u => u.Unload(), ReferenceEqualityComparer.Instance);

    private struct Entry
    {
        /// <summary>The texture of its own, when it has one; none while it lies in the atlas.</summary>
        public Texture2D Own;

        public Rectangle Region;
        public int Version;
        public int Generation;

        public readonly bool InAtlas => Own.Id == 0;

        public readonly void Unload()
        {
            if (Own.Id != 0) Raylib.UnloadTexture(Own);
        }
    }

    public void NextFrame() => uploaded.NextFrame();

    /// <summary>
    /// A picture for a texture whose corners in 0..1 of it stay within 0..1; <see cref="GetAlone"/> for one drawn past
    /// its edges, which must clamp.
    /// </summary>
    public UiPicture Get(Texture texture)
    {
        bool found = uploaded.TryGetValue(texture, out Entry entry);
        if (found && entry.InAtlas && entry.Generation == atlas.Generation)
        {
            if (entry.Version != texture.Version)
            {
                atlas.Write(entry.Region, texture.Pixels);
                entry.Version = texture.Version;
                uploaded.Set(texture, entry);
            }
            return new UiPicture(atlas.Texture, entry.Region);
        }
        if ((!found || entry.InAtlas) && Fits(texture) && atlas.TryAdd(texture.Pixels, texture.Width, texture.Height, out Rectangle placed))
        {
            uploaded.Set(texture, new Entry { Region = placed, Version = texture.Version, Generation = atlas.Generation });
            return new UiPicture(atlas.Texture, placed);
        }
        return GetAlone(texture);
    }

    /// <summary>A picture for a texture that keeps a texture of its own, whole.</summary>
    public UiPicture GetAlone(Texture texture)
    {
        if (!uploaded.TryGetValue(texture, out Entry entry) || entry.InAtlas)
        {
            Raylib_cs.Image blank = Raylib.GenImageColor(texture.Width, texture.Height, Raylib_cs.Color.Blank);
            entry = new Entry { Own = Raylib.LoadTextureFromImage(blank), Version = -1 };
            Raylib.UnloadImage(blank);
            Raylib.SetTextureWrap(entry.Own, TextureWrap.Clamp);
            entry.Region = new Rectangle(0, 0, texture.Width, texture.Height);
        }
        if (entry.Version != texture.Version)
        {
            Raylib.UpdateTexture(entry.Own, texture.Pixels);
            Raylib.SetTextureFilter(entry.Own, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
            entry.Version = texture.Version;
        }
        uploaded.Set(texture, entry);
        return new UiPicture(entry.Own, entry.Region);
    }

    private static bool Fits(Texture texture) =>
        texture.Smooth && texture.Width <= UiAtlas.LargestPicture && texture.Height <= UiAtlas.LargestPicture;

    public void Dispose() => uploaded.Dispose();
}
