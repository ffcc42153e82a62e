namespace Ravelin.Engine.UI;

/// <summary>Insets of a sliced sprite in canvas units: the corners keep their size, the middle stretches.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public static SpriteBorder All(float inset) => new(inset, inset, inset, inset);

    public bool IsEmpty => Left <= 0f && Bottom <= 0f && Right <= 0f && Top <= 0f;
}

/// <summary>
/// A picture for images and inline text icons, with its natural size in canvas units. A drawn sprite is painted from
/// shapes at the pixel density it is shown at, so it stays crisp on any window; densities are rounded to steps of a
/// quarter octave and the last few are kept.
/// </summary>
public sealed class Sprite : IAsset
{
    private const int StepsPerOctave = 4;
    private const int MaxPixels = 2048;
    private const int KeptDensities = 4;

    private readonly Texture? texture;
    private readonly ShapeArt? art;
    private readonly (int Step, Texture Texture)[] painted = new (int, Texture)[KeptDensities];
    private int paintedCount;
    private int nextSlot;

    public Sprite(string name, Texture texture, Vector2 size, SpriteBorder border = default)
    {
        Name = name;
        this.texture = texture;
        Size = size;
        Border = border;
    }

    public Sprite(string name, ShapeArt art, SpriteBorder border = default)
    {
        Name = name;
        this.art = art;
        Size = art.Size;
        Border = border;
    }

    public string Name { get; }

    public Vector2 Size { get; }

    public SpriteBorder Border { get; }

    public float Aspect => Size.X / MathF.Max(1e-6f, Size.Y);

    /// <summary>The texture for showing the sprite at this many pixels per sprite unit.</summary>
    public Texture TextureAt(float pixelsPerUnit)
    {
        if (texture is not null) return texture;
        int step = Num.CeilToInt(MathF.Log2(MathF.Max(1e-3f, pixelsPerUnit)) * StepsPerOctave - 1e-3f);
        for (int i = 0; i < paintedCount; i++)
            if (painted[i].Step == step) return painted[i].Texture;
        Texture made = Paint(MathF.Pow(2f, step / (float)StepsPerOctave));
        painted[nextSlot] = (step, made);
        nextSlot = (nextSlot + 1) % KeptDensities;
        paintedCount = Math.Min(KeptDensities, paintedCount + 1);
        return made;
    }

    private Texture Paint(float density)
    {
        int width = Num.Clamp(Num.CeilToInt(Size.X * density), 1, MaxPixels);
        int height = Num.Clamp(Num.CeilToInt(Size.Y * density), 1, MaxPixels);
        var made = new Texture($"{Name}@{width}x{height}", width, height);
        art!.Rasterise(made);
        return made;
    }

    public override string ToString() => Name;
}
