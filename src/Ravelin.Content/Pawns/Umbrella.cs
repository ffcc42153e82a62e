namespace Ravelin.Content.Pawns;

/// <summary>
/// The red and cream umbrella the hero floats down under at the start of a mission. It hangs above the hands, opens
/// when shown and folds away on "Disappear"; "Running" is there so the landing can tell it the hero is off.
/// </summary>
public static class Umbrella
{
    private static readonly Paint Red = Color.Hex("#D8343A");
    private static readonly Paint Cream = Color.Hex("#F4E6C8");
    private static readonly Paint RedUnder = Color.Hex("#A8262C");
    private static readonly Paint CreamUnder = Color.Hex("#CDBE9F");
    private static readonly Paint Shaft = Color.Hex("#3B2A22");

    private const int Panels = 8;
    private const float CanopyRadius = 1.05f;
    private const float CanopyHeight = 0.42f;
    private const float ShaftLength = 1.3f;

    /// <summary>Height of the canopy's rim above the hero's hands.</summary>
    private const float HandsHeight = 2.1f;

    public static Mesh Mesh => field ??= BuildMesh();

    public static AnimationController Controller => field ??= new AnimationController("Umbrella")
        .Bool("Running").Trigger("Disappear")
        .State("Open", Opening)
        .State("Gone", Folding)
        .FromAny("Gone", 0.05f, When.Trigger("Disappear"));

    /// <summary>The umbrella on its own node with its animator, switched off until the float begins.</summary>
    public static Animator Build(Node parent)
    {
        Node node = parent.AddChild("Umbrella");
        node.LocalPosition = new Vector3(0f, HandsHeight, 0.1f);
        node.AddComponent(new MeshRenderer { mesh = Mesh, sharedMaterial = ContentMaterials.Painted });
        Animator animator = node.AddComponent(new Animator { Controller = Controller });
        node.Active = false;
        return animator;
    }

    private static AnimationClip Opening => field ??= new AnimationClip("UmbrellaOpen", 0.35f)
        .Scale("", (0f, 0.2f, 1.2f, 0.2f), (0.25f, 1.08f, 0.95f, 1.08f), (0.35f, 1f, 1f, 1f));

    private static AnimationClip Folding => field ??= new AnimationClip("UmbrellaFold", 0.25f)
        .Scale("", (0f, 1f, 1f, 1f), (0.25f, 0.05f, 1.3f, 0.05f));

    private static Mesh BuildMesh()
    {
        var m = new MeshBuilder();
        Canopy(m);
        m.Cylinder(0.025f, ShaftLength, Shaft, segments: 6, bottom: new Vector3(0f, CanopyHeight - ShaftLength, 0f));
        m.Sphere(0.05f, Shaft, new Vector3(0f, CanopyHeight + 0.04f, 0f), segments: 6, rings: 3);
        Handle(m);
        return m.ToMesh("Umbrella");
    }

    /// <summary>A shallow cone of alternating red and cream panels, each a flat wedge seen from both sides.</summary>
    private static void Canopy(MeshBuilder m)
    {
        var apex = new Vector3(0f, CanopyHeight, 0f);
        for (int i = 0; i < Panels; i++)
        {
            Vector3 a = RimPoint(i);
            Vector3 b = RimPoint(i + 1);
            bool red = i % 2 == 0;
            m.Triangle(apex, b, a, red ? Red : Cream);
            m.Triangle(apex, a, b, red ? RedUnder : CreamUnder);
        }
    }

    private static Vector3 RimPoint(int panel)
    {
        float angle = panel * MathF.Tau / Panels;
        return new Vector3(MathF.Cos(angle) * CanopyRadius, 0f, MathF.Sin(angle) * CanopyRadius);
    }

    /// <summary>The crook at the bottom of the shaft, in three short pieces.</summary>
    private static void Handle(MeshBuilder m)
    {
        float bottom = CanopyHeight - ShaftLength;
        for (int i = 0; i < 3; i++)
        {
            using (m.Offset(0.04f * i, bottom - 0.03f * i, 0f))
            using (m.Rotate(roll: 40f * i))
                m.Cylinder(0.03f, 0.08f, Shaft, segments: 6, bottom: new Vector3(0f, -0.08f, 0f));
        }
    }
}
