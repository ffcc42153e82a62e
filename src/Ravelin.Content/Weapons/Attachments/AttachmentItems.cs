using Ravelin.Content.Hud;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Weapons.Attachments;

/// <summary>
/// Every attachment as an item model under "Upgrades/Magazines/", "Upgrades/Scopes/" and "Upgrades/Silencers/", for
/// the upgrade cards, tabs and slots. The same names are the variants on each gun that takes them.
/// </summary>
public static class AttachmentItems
{
    public const string StockMagazine = "StockMagazine";
    public const string SteelMagazine = "SteelMagazine";
    public const string FireMagazine = "FireMagazine";
    public const string PoisonMagazine = "PoisonMagazine";
    public const string SteelDrum = "SteelDrum";
    public const string FireDrum = "FireDrum";
    public const string PoisonDrum = "PoisonDrum";

    public const string IronSight = "IronSight";
    public const string RedDotSight = "RedDotSight";
    public const string CombatScope = "CombatScope";
    public const string LongScope = "LongScope";

    public const string ShortSilencer = "ShortSilencer";
    public const string BandedSilencer = "BandedSilencer";
    public const string HeavySilencer = "HeavySilencer";

    /// <summary>The magazines after the stock one, in the order rewards hand them out: the small ones first.</summary>
    public static readonly (string Name, MagazineType Type)[] Magazines =
    [
        (SteelMagazine, MagazineType.Regular), (FireMagazine, MagazineType.Fire), (PoisonMagazine, MagazineType.Poison),
        (SteelDrum, MagazineType.RegularBig), (FireDrum, MagazineType.FireBig), (PoisonDrum, MagazineType.PoisonBig),
    ];

    /// <summary>The scopes of tiers 1, 2 and 3.</summary>
    public static readonly string[] Scopes = [RedDotSight, CombatScope, LongScope];

    public static readonly string[] Silencers = [ShortSilencer, BandedSilencer, HeavySilencer];

    /// <summary>Magazines, scopes and silencers stand side on, their front to the right, tilted toward the viewer.</summary>
    private static readonly Vector3 CardTurn = new(-14f, -110f, 12f);

    public static Mesh MeshOf(string name) => name switch
    {
        StockMagazine => MagazineModels.Stock,
        SteelMagazine => MagazineModels.Steel,
        FireMagazine => MagazineModels.Fire,
        PoisonMagazine => MagazineModels.Poison,
        SteelDrum => MagazineModels.SteelDrum,
        FireDrum => MagazineModels.FireDrum,
        PoisonDrum => MagazineModels.PoisonDrum,
        IronSight => ScopeModels.IronSight,
        RedDotSight => ScopeModels.RedDot,
        CombatScope => ScopeModels.Combat,
        LongScope => ScopeModels.Long,
        ShortSilencer => SilencerModels.Short,
        BandedSilencer => SilencerModels.Banded,
        HeavySilencer => SilencerModels.Heavy,
        _ => throw new ArgumentException($"No attachment is named \"{name}\"", nameof(name)),
    };

    /// <summary>Every item model with its folder, for the registry and the gallery.</summary>
    public static IEnumerable<string> Paths()
    {
        yield return ResourceManager.MagazinesFolder + StockMagazine;
        foreach ((string name, _) in Magazines) yield return ResourceManager.MagazinesFolder + name;
        yield return ResourceManager.ScopesFolder + IronSight;
        foreach (string name in Scopes) yield return ResourceManager.ScopesFolder + name;
        foreach (string name in Silencers) yield return ResourceManager.SilencersFolder + name;
    }

    public static void Register()
    {
        foreach (string path in Paths()) ContentAssets.RegisterOnce(path, () => Item(path[(path.LastIndexOf('/') + 1)..]));
    }

    /// <summary>
    /// The part fitted to a card, then shrunk by how much smaller it is than the largest part of its kind, so that a
    /// red dot looks small beside a long scope and a magazine beside a drum.
    /// </summary>
    private static InventoryItem Item(string name)
    {
        var node = new Node(name);
        Mesh mesh = MeshOf(name);
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        InventoryItem item = node.AddComponent<InventoryItem>();
        item.collectionKey = AttachmentCollections.Of(name);
        ItemCards.FitToCard(item, CardTurn);
        float share = Longest(mesh) / KindOf(name).Max(other => Longest(MeshOf(other)));
        InventoryItem.Orientation fitted = item.gadgetCardOrientation;
        item.gadgetCardOrientation = new InventoryItem.Orientation(fitted.position * share, fitted.rotation, fitted.scale * share);
        return item;
    }

    private static float Longest(Mesh mesh) => MathF.Max(mesh.Bounds.Extents.X, MathF.Max(mesh.Bounds.Extents.Y, mesh.Bounds.Extents.Z));

    private static IEnumerable<string> KindOf(string name) =>
        name == StockMagazine || Magazines.Any(m => m.Name == name) ? [StockMagazine, .. Magazines.Select(m => m.Name)]
        : name == IronSight || Scopes.Contains(name) ? [IronSight, .. Scopes]
        : Silencers;
}
