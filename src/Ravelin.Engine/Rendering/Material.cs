namespace Ravelin.Engine.Rendering;

/// <summary>
/// How a surface is shaded. A material is shared between renderers unless a renderer asks for its own copy.
/// </summary>
public sealed class Material : IAsset
{
    public string Name = "Material";

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color = Color.White;

    /// <summary>Sampled with the mesh's texture coordinates; none samples white.</summary>
    public Texture? Texture;

    /// <summary>When set, samples the global texture of this name (a palette that a place swaps) instead.</summary>
    public string? GlobalTexture;

    /// <summary>Light the surface gives off by itself, added after lighting.</summary>
    public Color Emission = Color.Clear;

    /// <summary>0 hides the surface, 1 shows it; between, it fades (transparent surfaces only).</summary>
    public float Visibility = 1f;

    /// <summary>Draws in shades of grey, for locked items.</summary>
    public bool Greyscale;

    /// <summary>Blended over what is behind, after the opaque surfaces.</summary>
    public bool Transparent;

    /// <summary>Ignores lights and fog: glowing panels, beams, effects.</summary>
    public bool Unlit;

    public bool CastsShadows = true;

    /// <summary>Lower draws first among transparent surfaces.</summary>
    public int RenderQueue = 2000;

    public Material Clone(string? name = null)
    {
        var copy = (Material)MemberwiseClone();
        copy.Name = name ?? Name + " (copy)";
        return copy;
    }

    public override string ToString() => Name;
}
