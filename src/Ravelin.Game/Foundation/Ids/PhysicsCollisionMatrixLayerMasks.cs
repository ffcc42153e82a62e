namespace Ravelin.Foundation;

/// <summary>For each physics layer, the mask of the layers it collides with, read once from the matrix.</summary>
public static class PhysicsCollisionMatrixLayerMasks
{
    public static readonly Dictionary<int, int> masksByLayer = [];
    public static bool isInitialized;

    /// <summary>The collision mask of a layer; a layer outside 0..31 is the caller's mistake.</summary>
    public static int GetMaskForLayer(int layer)
    {
        if (!isInitialized) Build();
        return masksByLayer.TryGetValue(layer, out int mask)
            ? mask
            : throw new KeyNotFoundException($"There is no physics layer {layer}");
    }

    public static int GetMaskForLayer(string layerName) => GetMaskForLayer(PhysicsLayers.ToLayer(layerName));

    private static void Build()
    {
        masksByLayer.Clear();
        for (int layer = 0; layer < PhysicsLayers.Count; layer++)
            masksByLayer[layer] = PhysicsLayers.CollisionMask(layer);
        isInitialized = true;
    }
}
