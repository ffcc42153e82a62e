namespace Ravelin.Engine.Modelling;

/// <summary>
/// How a surface of a built mesh is coloured: either a colour of its own, or a slot of a palette texture that a place
/// swaps (the vertex stays white and the texture gives the colour).
/// </summary>
public readonly record struct Paint
{
    /// <summary>The texture coordinate of a vertex that takes no texture.</summary>
    public const float Untextured = -1f;

    /// <summary>Palettes are one row of texels, sampled through the middle of it.</summary>
    private const float PaletteRow = 0.5f;

    private Paint(Color color, Vector2 uv)
    {
        Color = color;
        Uv = uv;
    }

    /// <summary>The vertex colour.</summary>
    public Color Color { get; }

    /// <summary>The texture coordinate; u below 0 for a plain colour.</summary>
    public Vector2 Uv { get; }

    public bool IsPaletteSlot => Uv.X >= 0f;

    public static Paint Of(Color color) => new(color, new Vector2(Untextured, 0f));

    /// <summary>The centre of texel <paramref name="slot"/> of a palette <paramref name="slots"/> texels wide.</summary>
    public static Paint Slot(int slot, int slots)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(slots);
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, slots);
        return new Paint(Color.White, new Vector2((slot + 0.5f) / slots, PaletteRow));
    }

    public static implicit operator Paint(Color color) => Of(color);

    public override string ToString() => IsPaletteSlot ? $"slot u={Uv.X}" : Color.ToString();
}
