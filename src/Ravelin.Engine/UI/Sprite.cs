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
/// quarter octave and the densest few are kept. A kept texture serves anything up to an octave less dense at once, and
/// anything less dense still until it has been asked for on two frames running: a sprite that pops in from nothing
/// paints nothing on its way up, while one that stays small gets a texture of its own.
/// </summary>
public sealed class Sprite : IAsset
{
    private const int StepsPerOctave = 4;
    private const int MaxPixels = 2048;
    private const int KeptDensities = 4;

    private readonly Texture? texture;
    private readonly ShapeArt? art;
    private readonly (int Step, Texture Texture)[] painted = new (int, Texture)[KeptDensities];
    private readonly (int Step, int Frame)[] askedBelow = new (int, int)[KeptDensities];
    private int paintedCount;
    private int askedCount;
    private int nextAsked;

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
        int nearest = NearestDenser(step);
        if (nearest >= 0 && (painted[nearest].Step - step <= StepsPerOctave || !AskedLastFrameToo(step)))
            return painted[nearest].Texture;
        Texture made = Paint(DensityOf(step));
        Keep(step, made);
        return made;
    }

    /// <summary>The kept texture least dense among those at least as dense as the step, or -1.</summary>
    private int NearestDenser(int step)
    {
        int nearest = -1;
        for (int i = 0; i < paintedCount; i++)
            if (painted[i].Step >= step && (nearest < 0 || painted[i].Step < painted[nearest].Step)) nearest = i;
        return nearest;
    }

    /// <summary>Notes that a step was asked for now; true when it was asked for in the frame before as well.</summary>
    private bool AskedLastFrameToo(int step)
    {
        int frame = Time.Frame;
        for (int i = 0; i < askedCount; i++)
        {
            if (askedBelow[i].Step != step) continue;
            bool steady = askedBelow[i].Frame == frame - 1;
            askedBelow[i].Frame = frame;
            return steady;
        }
        askedBelow[nextAsked] = (step, frame);
        nextAsked = (nextAsked + 1) % askedBelow.Length;
        askedCount = Math.Min(askedBelow.Length, askedCount + 1);
        return false;
    }

    /// <summary>Keeps a painted texture in place of the least dense one once the slots are full.</summary>
    private void Keep(int step, Texture made)
    {
        int slot = paintedCount;
        if (paintedCount == KeptDensities)
        {
            slot = 0;
            for (int i = 1; i < paintedCount; i++)
                if (painted[i].Step < painted[slot].Step) slot = i;
        }
        else paintedCount++;
        painted[slot] = (step, made);
    }

    private static float DensityOf(int step) => MathF.Pow(2f, step / (float)StepsPerOctave);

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
