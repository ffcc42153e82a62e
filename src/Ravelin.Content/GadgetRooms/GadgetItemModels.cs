/*
 * Builds the shop's gadget items from code and stores them as loadable assets. Register pairs each
 * name with a shape method and passes it to Item, whose delegate runs that method on a fresh
 * MeshBuilder, puts the mesh on a node with an InventoryItem and fits it to its card. Load asks
 * for the same folder and name, so Register has to run first. The public shape methods only draw
 * into the builder they are given, which lets the kiosk lay the same goods on its counter.
 */
using Ravelin.Content.Hud;
using Ravelin.Content.Resources;

namespace Ravelin.Content.GadgetRooms;

/// <summary>
/// The 3D items of the money, health and armour gadgets, under "Gadgets/": banded wads of notes that grow into a
/// stack and an open case, a first-aid kit, a vest and a vest with its helmet. Each sits on a card turned a little
/// toward the viewer.
/// </summary>
public static class GadgetItemModels
{
    /// <summary>
    /// Each name is the asset's key as well as the name of its node and mesh, so Item and Load must
    /// be given the same one.
    /// </summary>
    public const string Cash = "CashWad";
    public const string CashStack = "CashStack";
    public const string CashCase = "CashCase";
    public const string Medkit = "Medkit";
    public const string Vest = "ArmourVest";
    public const string VestAndHelmet = "ArmourSet";

    private static readonly Paint Note = Color.Hex("#58C87A");
    private static readonly Paint NoteDark = Color.Hex("#3A9E5A");
    /// <summary>
    /// Also colours the vest's badge, so a change here shows on more than the money.
    /// </summary>
    private static readonly Paint Band = Color.Hex("#FFC533");
    private static readonly Paint Leather = Color.Hex("#6B4A35");
    private static readonly Paint LeatherDark = Color.Hex("#4E3425");
    private static readonly Paint Lining = Color.Hex("#1B2030");
    private static readonly Paint Metal = Color.Hex("#D7DCE6");
    private static readonly Paint KitRed = Color.Hex("#F0505E");
    private static readonly Paint KitRedDark = Color.Hex("#C83A48");
    private static readonly Paint White = Color.Hex("#FFFFFF");
    private static readonly Paint VestCloth = Color.Hex("#4E6B8C");
    private static readonly Paint VestPlate = Color.Hex("#6E8DB0");
    private static readonly Paint VestPouch = Color.Hex("#3B546F");

    /// <summary>Cards show their items from a little above, turned a quarter toward the right.</summary>
    private static readonly Vector3 CardTurn = new(18f, -28f, 0f);


    public static void Register()
    {
        Item(Cash, m => Wads(m, 1));
        Item(CashStack, m => Wads(m, 3));
        Item(CashCase, CaseOfCash);
        Item(Medkit, FirstAidKit);
        Item(Vest, ArmourVest, CardTurn);
        Item(VestAndHelmet, m =>
        {
            // Each offset ends with its own statement, so the helmet's is not added to the vest's.
            // The helmet's strap reaches 0.08 below its origin, and the lift of 0.1 keeps it just
            // above the vest's foot.
            using (m.Offset(0.12f, 0f, 0f)) ArmourVest(m);
            using (m.Offset(-0.42f, 0.1f, -0.12f)) Helmet(m);
        }, CardTurn);
    }

    public static InventoryItem? Load(string name) => AssetTable.Load<InventoryItem>(ResourceManager.GadgetModelsFolder + name);

    private static void Item(string name, Action<MeshBuilder> build) => Item(name, build, CardTurn);

    private static void Item(string name, Action<MeshBuilder> build, Vector3 turn) =>
        ContentAssets.RegisterOnce(ResourceManager.GadgetModelsFolder + name, () =>
        {
            var m = new MeshBuilder();
            build(m);
            var node = new Node(name);
            node.AddComponent(new MeshRenderer { mesh = m.ToMesh(name), sharedMaterial = ContentMaterials.Painted });
            InventoryItem item = node.AddComponent<InventoryItem>();
            // Comes last, once the node carries both the mesh and the item being fitted.
            ItemCards.FitToCard(item, turn);
            return item;
        });

    /// <summary>Wads of notes, each with a gold band, stacked crosswise one on another.</summary>
    private static void Wads(MeshBuilder m, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The step of 0.13 clears a wad's printed top at 0.128. Three wads stand at heights 0,
            // 0.13 and 0.26, shifted 0, 0.04 and 0 sideways and turned -6, 3 and 12 degrees.
            using (m.Offset(i % 2 * 0.04f, i * 0.13f, 0f))
            using (m.Rotate(yaw: i * 9f - 6f))
                Wad(m);
        }
    }

    /// <summary>A plate vest standing up: a front plate with a gold badge, shoulder straps, side panels and pouches.</summary>
    public static void ArmourVest(MeshBuilder m)
    {
        // The foot rests on y = 0 and the front faces -z, so the plate, badge and pouches take
        // negative z and sink slightly into what lies behind them.
        m.Box(new Vector3(0.62f, 0.7f, 0.12f), VestCloth, new Vector3(0f, 0.35f, 0f), bevel: 0.06f);
        m.Box(new Vector3(0.5f, 0.46f, 0.05f), VestPlate, new Vector3(0f, 0.42f, -0.07f), bevel: 0.04f);
        m.Box(new Vector3(0.14f, 0.1f, 0.02f), Band, new Vector3(-0.12f, 0.56f, -0.1f), bevel: 0.02f);
        // Runs for -1 and 1 only, mirroring one strap and one side panel across the middle.
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Box(new Vector3(0.12f, 0.22f, 0.36f), VestCloth, new Vector3(side * 0.22f, 0.78f, 0.1f), bevel: 0.04f);
            m.Box(new Vector3(0.1f, 0.5f, 0.3f), VestCloth, new Vector3(side * 0.31f, 0.3f, 0.12f), bevel: 0.04f);
        }
        for (int i = -1; i <= 1; i++)
            m.Box(new Vector3(0.15f, 0.16f, 0.08f), VestPouch, new Vector3(i * 0.18f, 0.12f, -0.09f), bevel: 0.03f);
        m.Box(new Vector3(0.64f, 0.05f, 0.14f), Lining, new Vector3(0f, 0.03f, 0f), bevel: 0.015f);
    }

    /// <summary>A round helmet with a brim and a strap.</summary>
    public static void Helmet(MeshBuilder m)
    {
        m.Sphere(0.24f, VestCloth, new Vector3(0f, 0.2f, 0f), segments: 12, rings: 6);
        m.Cylinder(0.27f, 0.05f, VestPlate, segments: 12, bottom: new Vector3(0f, 0.14f, 0f));
        m.Box(new Vector3(0.5f, 0.14f, 0.48f), VestCloth, new Vector3(0f, 0.07f, 0f), bevel: 0.05f);
        m.Box(new Vector3(0.04f, 0.16f, 0.3f), Lining, new Vector3(0.22f, 0f, 0f));
    }

    /// <summary>
    /// One banded wad, resting on y = 0 and centred in x and z so that callers can turn it in
    /// place.
    /// </summary>
    public static void Wad(MeshBuilder m)
    {
        var size = new Vector3(0.62f, 0.12f, 0.3f);
        m.Box(size, Note, new Vector3(0f, size.Y * 0.5f, 0f), bevel: 0.02f);
        m.Box(new Vector3(0.5f, 0.01f, 0.2f), NoteDark, new Vector3(0f, size.Y + 0.003f, 0f));
        // The band is 0.02 larger than the wad in height and depth, so it stands 0.01 proud and
        // its top at 0.13 covers the printed panel at 0.128.
        m.Box(new Vector3(0.12f, size.Y + 0.02f, size.Z + 0.02f), Band, new Vector3(0f, size.Y * 0.5f, 0f), bevel: 0.01f);
    }

    /// <summary>A leather case open toward the viewer, its lid up, full of banded wads.</summary>
    private static void CaseOfCash(MeshBuilder m)
    {
        m.Box(new Vector3(1f, 0.22f, 0.66f), Leather, new Vector3(0f, 0.11f, 0f), bevel: 0.03f);
        m.Box(new Vector3(0.92f, 0.02f, 0.58f), Lining, new Vector3(0f, 0.2f, 0f));
        for (int row = -1; row <= 1; row += 2)
            for (int col = -1; col <= 1; col++)
            {
                // The innermost turn applies first, laying the wad's length along z before the
                // scale shrinks it to 0.26. Swapping scale and turn would make it 0.285 long, and
                // rows 0.28 apart would then overlap.
                using (m.Offset(col * 0.3f, 0.15f, row * 0.14f))
                using (m.Scale(new Vector3(0.46f, 0.8f, 0.42f)))
                using (m.Rotate(yaw: 90f))
                    Wad(m);
            }
        // Moves the origin to the top of the case's back edge, which becomes the hinge: the lid is
        // drawn from there toward -z, so the pitch swings it up about that edge.
        using (m.Offset(0f, 0.22f, 0.33f))
        using (m.Rotate(pitch: -75f))
        {
            m.Box(new Vector3(1f, 0.08f, 0.66f), LeatherDark, new Vector3(0f, 0.04f, -0.33f), bevel: 0.03f);
            m.Box(new Vector3(0.92f, 0.01f, 0.58f), Lining, new Vector3(0f, -0.005f, -0.33f));
        }
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.1f, 0.06f, 0.03f), Metal, new Vector3(side * 0.3f, 0.18f, -0.34f), bevel: 0.01f);
        m.Box(new Vector3(0.3f, 0.05f, 0.05f), LeatherDark, new Vector3(0f, 0.25f, -0.36f), bevel: 0.02f);
    }

    /// <summary>A red kit with a white cross on its face, a handle on top and catches down the front.</summary>
    public static void FirstAidKit(MeshBuilder m)
    {
        var body = new Vector3(0.72f, 0.5f, 0.26f);
        m.Box(body, KitRed, new Vector3(0f, body.Y * 0.5f, 0f), bevel: 0.05f);
        m.Box(new Vector3(body.X + 0.02f, 0.04f, body.Z + 0.02f), KitRedDark, new Vector3(0f, body.Y * 0.62f, 0f), bevel: 0.01f);
        // Puts the cross's front at z = -0.152, ahead of the dark seam's -0.14, so the seam does
        // not cut through its upright arm.
        using (m.Offset(0f, body.Y * 0.5f, -body.Z * 0.5f - 0.012f))
        {
            m.Box(new Vector3(0.26f, 0.08f, 0.02f), White, bevel: 0.005f);
            m.Box(new Vector3(0.08f, 0.26f, 0.02f), White, bevel: 0.005f);
        }
        for (float side = -1f; side <= 1f; side += 2f)
        {
            // The posts start 0.01 inside the body and end at 0.61, overlapping the grip, whose
            // underside is at 0.595.
            m.Box(new Vector3(0.05f, 0.12f, 0.04f), Metal, new Vector3(side * 0.16f, body.Y + 0.05f, 0f), bevel: 0.01f);
            m.Box(new Vector3(0.06f, 0.08f, 0.03f), Metal, new Vector3(side * 0.26f, body.Y * 0.62f, -body.Z * 0.5f - 0.01f), bevel: 0.01f);
        }
        m.Box(new Vector3(0.38f, 0.05f, 0.06f), Lining, new Vector3(0f, body.Y + 0.12f, 0f), bevel: 0.02f);
    }
}
