namespace Ravelin.Foundation;

/// <summary>Shows one random mesh of its candidates together with the material of the same index.</summary>
public sealed class MeshMaterialRandomizer : MeshRandomizer
{
    public MeshRenderer? meshRenderer;
    public List<Material?> materials = [];

    protected override void Show(int index)
    {
        base.Show(index);
        if (meshRenderer.Exists() && index < materials.Count && materials[index] is { } material)
            meshRenderer.sharedMaterial = material;
    }
}
