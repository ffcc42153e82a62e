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

    /// <summary>The plain white lit surface that a renderer without a material shows.</summary>
    public static readonly Material Default = new() { Name = "Default" };

    private string? globalTextureName;
    private int globalTextureId;

    /// <summary>The texture the surface samples now: the global one it names, else its own.</summary>
    public Texture? MainTexture => GlobalTexture is null ? Texture : GlobalTextures.Get(GlobalTextureId());

    public Material Clone(string? name = null)
    {
        var copy = (Material)MemberwiseClone();
        copy.Name = name ?? Name + " (copy)";
        return copy;
    }

    public bool HasProperty(int id) =>
        id == ShaderProperty.Color || id == ShaderProperty.Visibility || id == ShaderProperty.Transparency
        || id == ShaderProperty.Greyscale || id == ShaderProperty.GreyscaleToggle || id == ShaderProperty.MainTexture
        || id == ShaderProperty.Emission;

    public bool HasProperty(string name) => HasProperty(ShaderProperty.Id(name));

    /// <summary>Sets a number by property id; ids this material does not have are ignored.</summary>
    public void SetFloat(int id, float value)
    {
        if (id == ShaderProperty.Visibility || id == ShaderProperty.Transparency) Visibility = value;
        else if (id == ShaderProperty.Greyscale || id == ShaderProperty.GreyscaleToggle) Greyscale = value > 0.5f;
    }

    public void SetFloat(string name, float value) => SetFloat(ShaderProperty.Id(name), value);

    public float GetFloat(int id) =>
        id == ShaderProperty.Visibility || id == ShaderProperty.Transparency ? Visibility
        : id == ShaderProperty.Greyscale || id == ShaderProperty.GreyscaleToggle ? (Greyscale ? 1f : 0f)
        : 0f;

    public float GetFloat(string name) => GetFloat(ShaderProperty.Id(name));

    public void SetColor(int id, Color value)
    {
        if (id == ShaderProperty.Color) Color = value;
        else if (id == ShaderProperty.Emission) Emission = value;
    }

    public void SetColor(string name, Color value) => SetColor(ShaderProperty.Id(name), value);

    public Color GetColor(int id) =>
        id == ShaderProperty.Color ? Color : id == ShaderProperty.Emission ? Emission : Color.Clear;

    public Color GetColor(string name) => GetColor(ShaderProperty.Id(name));

    /// <summary>Switches a shading feature on; "TRANSPARENCY" blends the surface so it can fade.</summary>
    public void EnableKeyword(string keyword) => SetKeyword(keyword, true);

    private void SetKeyword(string keyword, bool on)
    {
        if (keyword == ShaderProperty.TransparencyKeyword) Transparent = on;
    }

    private int GlobalTextureId()
    {
        if (!ReferenceEquals(globalTextureName, GlobalTexture))
        {
            globalTextureName = GlobalTexture;
            globalTextureId = ShaderProperty.Id(GlobalTexture!);
        }
        return globalTextureId;
    }

    public override string ToString() => Name;
}
