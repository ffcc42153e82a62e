using Ravelin.Content.Resources;

namespace Ravelin.Content.Rewards;

/// <summary>
/// The boss's bounty as a case card shows it: three fat bundles of green notes, each tied with a gold band, stacked
/// crosswise, and a short stack of coins beside them.
/// </summary>
public static class BountyModel
{
    /// <summary>Its name under the gadget models, which the money reward of the cases names.</summary>
    public const string Name = "BossBounty";

    private static readonly Paint Note = Color.Hex("#58B35E");
    private static readonly Paint NoteEdge = Color.Hex("#3C8A45");
    private static readonly Paint Band = UiPalette.Gold;
    private static readonly Paint Coin = Color.Hex("#FFD24A");
    private static readonly Paint CoinRim = Color.Hex("#D49A1C");

    private static readonly Vector3 BundleSize = new(0.66f, 0.13f, 0.3f);

    /// <summary>Seen from the front and a little above, so the stack's top and the bands both show.</summary>
    private static readonly Vector3 CardView = new(-24f, -28f, 0f);

    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.GadgetModelsFolder + Name, Build);

    private static InventoryItem Build()
    {
        var node = new Node(Name);
        node.AddComponent(new MeshRenderer { mesh = Mesh(), sharedMaterial = ContentMaterials.Painted });
        InventoryItem item = node.AddComponent(new InventoryItem());
        Hud.ItemCards.FitToCard(item, CardView);
        return item;
    }

    private static Mesh Mesh()
    {
        var m = new MeshBuilder();
        for (int i = 0; i < 3; i++)
            using (m.Offset(0.04f * (i - 1), BundleSize.Y * (i + 0.5f), 0f))
            using (m.Rotate(yaw: i == 1 ? 82f : 6f * (i - 1)))
                Bundle(m);
        for (int i = 0; i < 4; i++)
        {
            float y = 0.035f * i;
            m.Cylinder(0.13f, 0.03f, CoinRim, segments: 12, bottom: new Vector3(0.5f, y, -0.12f));
            m.Cylinder(0.11f, 0.032f, Coin, segments: 12, bottom: new Vector3(0.5f + 0.005f * (i % 2), y, -0.12f));
        }
        return m.ToMesh(Name);
    }

    private static void Bundle(MeshBuilder m)
    {
        m.Box(BundleSize, Note, bevel: 0.02f);
        m.Box(BundleSize with { Y = BundleSize.Y * 0.3f }, NoteEdge, new Vector3(0f, -BundleSize.Y * 0.36f, 0f));
        m.Box(new Vector3(0.12f, BundleSize.Y + 0.02f, BundleSize.Z + 0.02f), Band, bevel: 0.01f);
    }
}
