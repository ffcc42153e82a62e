namespace Ravelin.Engine.Rendering;

/// <summary>
/// Textures shared by name between every material that asks for them (<see cref="Material.GlobalTexture"/>), such as
/// the palette that a place swaps: setting one here repaints all those materials at once.
/// </summary>
public static class GlobalTextures
{
    private static readonly Dictionary<int, Texture?> textures = [];

    public static void Set(string name, Texture? texture) => Set(ShaderProperty.Id(name), texture);

    public static void Set(int id, Texture? texture) => textures[id] = texture;

    public static Texture? Get(string name) => Get(ShaderProperty.Id(name));

    public static Texture? Get(int id) => textures.GetValueOrDefault(id);

}
