namespace Ravelin.Items;

/// <summary>The 3D case of a menu fades on its own: each renderer gets a material of its own that can turn transparent.</summary>
public static class CaseMaterials
{
    /// <summary>Drawn after the flat graphics of the menu, so that the case sits on its panel.</summary>
    public const int RenderQueue = 4900;

    /// <summary>Fills <paramref name="into"/> with the renderers' own materials, made transparent and faded out.</summary>
    public static void MakeFading(List<MeshRenderer> renderers, List<Material> into)
    {
        into.Clear();
        foreach (MeshRenderer renderer in renderers)
        {
            Material material = renderer.Material;
            material.SetFloat(ShaderProperty.Visibility, 0f);
            material.EnableKeyword(ShaderProperty.TransparencyKeyword);
            material.RenderQueue = RenderQueue;
            into.Add(material);
        }
    }

    public static void SetVisibility(List<Material> materials, float visibility)
    {
        foreach (Material material in materials) material.SetFloat(ShaderProperty.Visibility, visibility);
    }
}
