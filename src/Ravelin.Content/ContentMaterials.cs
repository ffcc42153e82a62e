namespace Ravelin.Content;

/// <summary>The materials that built models share.</summary>
public static class ContentMaterials
{
    /// <summary>Lit and coloured by the mesh's own vertex colours: what nearly every built model is drawn with.</summary>
    public static readonly Material Painted = new() { Name = "Painted" };
}
