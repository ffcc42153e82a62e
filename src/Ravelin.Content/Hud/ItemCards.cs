using Ravelin.Content.Weapons;

namespace Ravelin.Content.Hud;

/// <summary>
/// How the item models sit on cards: each is turned to show its side with the muzzle to the right, tilted a little
/// toward the viewer, and scaled so that its longest side spans the card, centred on it.
/// </summary>
public static class ItemCards
{
    /// <summary>Canvas units the longest side of a model spans on a card.</summary>
    public const float CardSpan = 190f;

    private static readonly Vector3 SideOn = new(-12f, -90f, 18f);

    private static readonly string[] WeaponNames = [.. WeaponModels.All, ThrownTemplates.BottleModelName];

    /// <summary>Gives every weapon model its card orientation; once is enough, and more is harmless.</summary>
    public static void Orient()
    {
        foreach (string name in WeaponNames)
            if (AssetTable.Load<WeaponGraphics>(ResourceManager.WeaponModelsFolder + name) is { } model) FitToCard(model, SideOn);
    }

    public static void FitToCard(InventoryItem model, Vector3 euler)
    {
        Bounds bounds = ModelBounds(model.Node);
        float longest = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        float scale = longest > 0f ? CardSpan / longest : 1f;
        Quaternion turn = Rotations.Euler(euler.X, euler.Y, euler.Z);
        Vector3 centre = Vector3.Transform(bounds.Center - model.Node.Position, turn) * scale;
        model.gadgetCardOrientation = new InventoryItem.Orientation(-centre, euler, new Vector3(scale));
    }

    private static Bounds ModelBounds(Node model)
    {
        List<Renderer> renderers = model.GetComponentsInChildren<Renderer>(includeInactive: false);
        if (renderers.Count == 0) return new Bounds(model.Position, Vector3.Zero);
        Vector3 min = renderers[0].Bounds.Min, max = renderers[0].Bounds.Max;
        foreach (Renderer renderer in renderers)
        {
            min = Vector3.Min(min, renderer.Bounds.Min);
            max = Vector3.Max(max, renderer.Bounds.Max);
        }
        return new Bounds((min + max) * 0.5f, (max - min) * 0.5f);
    }
}
