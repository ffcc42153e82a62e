/*
 * Builds the fixed scenery of the headquarters as a "Room" node under the caller's root. Build
 * hangs each mesh on a child node; the mesh properties run their builders on first use and keep
 * the result, so a second room shares the same meshes. Glowing parts are kept apart from painted
 * ones because they are drawn with the shared Glow material. Shell and Lamps are modelled in room
 * coordinates from the dimension constants, while Desk, Screens and Crates are modelled round
 * their own origins and set in place by Build.
 */
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Headquarters;

/// <summary>
/// The war room of the headquarters: a plank floor with a red rug, slate walls with glowing screens, a desk with its
/// console and a stack of supply crates either side of the hero, and the team's banner over the map. The back wall
/// stands at <see cref="BackWall"/>, facing -z; the room is lit by its own screens as much as by the sun.
/// </summary>
internal static class HeadquartersRoom
{
    /// <summary>
    /// The inner face of the back wall. HeadquartersLayout hangs the world map from it too, but the
    /// desk, crates and rug have fixed z positions and do not follow a change.
    /// </summary>
    public const float BackWall = 2.2f;
    public const float HalfWidth = 3.6f;
    public const float Height = 6.4f;
    /// <summary>
    /// No wall closes this end: the menu's main camera point, at z = -9.3, lies just outside it and
    /// looks in.
    /// </summary>
    private const float FrontEdge = -9f;

    /// <summary>
    /// Unlit, so the screens keep their full colours whatever light falls in the room.
    /// </summary>
    private static readonly Material Glow = new() { Name = "Headquarters glow", Unlit = true, CastsShadows = false };

    public static void Build(Node root)
    {
        Node room = root.AddChild("Room");
        OldTownMeshes.Show(room, "Shell", Shell, Vector3.Zero, solid: false);
        Node lamps = room.AddChild("Lamps");
        lamps.AddComponent(new MeshRenderer { mesh = Lamps, sharedMaterial = Glow, castShadows = false });
        OldTownMeshes.Show(room, "Desk", Desk, new Vector3(-2.45f, 0f, 0.6f), yaw: 20f, solid: false);
        OldTownMeshes.Show(room, "Crates", Crates, new Vector3(2.5f, 0f, 0.9f), yaw: -15f, solid: false);
        Node screens = room.AddChild("Screens");
        // Must repeat the desk's position and yaw, since the screens are modelled in the desk's
        // frame; moving only one would pull the picture off the console.
        screens.LocalPosition = new Vector3(-2.45f, 0f, 0.6f);
        screens.LocalRotation = Rotations.Euler(0f, 20f, 0f);
        screens.AddComponent(new MeshRenderer { mesh = Screens, sharedMaterial = Glow, castShadows = false });
    }

    /// <summary>Floor, walls, ceiling beams and the banner: everything that never moves.</summary>
    private static Mesh Shell => field ??= OldTownMeshes.Made("Headquarters shell", m =>
    {
        Floor(m);
        m.Box(new Vector3(HalfWidth * 2f, Height, 0.3f), MapPaints.Wall, new Vector3(0f, Height * 0.5f, BackWall + 0.15f));
        m.Box(new Vector3(HalfWidth * 2f, 0.9f, 0.12f), MapPaints.WallDark, new Vector3(0f, 0.45f, BackWall - 0.06f));
        m.Box(new Vector3(HalfWidth * 2f, 0.08f, 0.16f), MapPaints.Wood, new Vector3(0f, 0.92f, BackWall - 0.08f));
        for (float side = -1f; side <= 1f; side += 2f)
        {
            float x = side * (HalfWidth + 0.15f);
            m.Box(new Vector3(0.3f, Height, BackWall - FrontEdge), MapPaints.WallDark, new Vector3(x, Height * 0.5f, (BackWall + FrontEdge) * 0.5f));
            // Pillars stand at z = 2, -1, -4 and -7. Being wider than the wall and shifted 0.05
            // inwards, they show 0.08 proud of its inner face.
            for (float z = BackWall - 0.2f; z > FrontEdge; z -= 3f)
                m.Box(new Vector3(0.36f, Height, 0.3f), MapPaints.Steel, new Vector3(x - side * 0.05f, Height * 0.5f, z));
        }
        // Five beams, from z = 1.6 to -8, their tops at 6.375, just under the ceiling slab at 6.4.
        for (float z = BackWall - 0.6f; z > FrontEdge; z -= 2.4f)
            m.Box(new Vector3(HalfWidth * 2f, 0.35f, 0.3f), MapPaints.Steel, new Vector3(0f, Height - 0.2f, z));
        m.Box(new Vector3(HalfWidth * 2f + 0.6f, 0.2f, BackWall - FrontEdge), MapPaints.WallDark, new Vector3(0f, Height + 0.1f, (BackWall + FrontEdge) * 0.5f));
        Banner(m, new Vector3(0f, 5.55f, BackWall - 0.02f));
        for (float side = -1f; side <= 1f; side += 2f)
            Panel(m, new Vector3(side * 2.85f, 3.5f, BackWall - 0.02f));
    });

    private static void Floor(MeshBuilder m)
    {
        const float Plank = 0.5f;
        int planks = (int)(HalfWidth * 2f / Plank);
        for (int i = 0; i < planks; i++)
        {
            float x = -HalfWidth + (i + 0.5f) * Plank;
            // Centred 0.05 down so that the plank tops lie at y = 0, the level the furniture
            // stands on; the 0.02 taken off the width leaves a seam.
            m.Box(new Vector3(Plank - 0.02f, 0.1f, BackWall - FrontEdge), i % 2 == 0 ? MapPaints.Floor : MapPaints.FloorDark,
                new Vector3(x, -0.05f, (BackWall + FrontEdge) * 0.5f));
        }
        // Each rug layer is smaller and slightly higher than the last, with tops at 0.02, 0.0245
        // and 0.029, so the borders show without faces sharing a plane.
        m.Box(new Vector3(3.2f, 0.02f, 2.2f), MapPaints.Red, new Vector3(0.3f, 0.01f, -0.1f), bevel: 0.01f);
        m.Box(new Vector3(2.9f, 0.025f, 1.9f), MapPaints.GoldDark, new Vector3(0.3f, 0.012f, -0.1f), bevel: 0.01f);
        m.Box(new Vector3(2.7f, 0.03f, 1.7f), MapPaints.Red, new Vector3(0.3f, 0.014f, -0.1f), bevel: 0.01f);
    }

    /// <summary>The team's banner over the map: a gold star on red between two ink tails.</summary>
    private static void Banner(MeshBuilder m, Vector3 at)
    {
        using (m.Offset(at))
        {
            m.Box(new Vector3(2.4f, 0.08f, 0.08f), MapPaints.Wood, new Vector3(0f, 0.45f, -0.04f));
            m.Extrude([new(-1f, 0.42f), new(1f, 0.42f), new(1f, -0.35f), new(0f, -0.55f), new(-1f, -0.35f)], 0.04f, MapPaints.Red,
                center: new Vector3(0f, 0f, -0.06f));
            // Set further towards the room than the cloth, or the star would be buried in it.
            m.Extrude(MapMarkers.StarOutline(0.3f), 0.03f, MapPaints.Gold, center: new Vector3(0f, -0.02f, -0.1f));
        }
    }

    /// <summary>A riveted plate on the wall, frame of a lit screen.</summary>
    private static void Panel(MeshBuilder m, Vector3 at)
    {
        m.Box(new Vector3(1.1f, 2.4f, 0.06f), MapPaints.Frame, at, bevel: 0.03f);
        // Rivets sit 0.45 out from the centre, leaving the middle clear for the 0.8 wide screens
        // that Lamps lays over the plate.
        for (float side = -1f; side <= 1f; side += 2f)
            for (int rivet = 0; rivet < 4; rivet++)
                m.Box(new Vector3(0.06f, 0.06f, 0.04f), MapPaints.Steel, at + new Vector3(side * 0.45f, -1.05f + rivet * 0.7f, -0.04f));
    }

    /// <summary>What glows: the screens on the back wall.</summary>
    private static Mesh Lamps => field ??= OldTownMeshes.Made("Headquarters lamps", m =>
    {
        // The x of 2.85 and the middle row's height of 3.5 match the panels in Shell, so both must
        // move together. The rows fall at 2.9, 3.5 and 4.1, just in front of the plates.
        for (float side = -1f; side <= 1f; side += 2f)
            for (int row = 0; row < 3; row++)
                m.Box(new Vector3(0.8f, 0.45f, 0.02f), row == 1 ? Color.Hex("#7FE0C8") : Color.Hex("#8CC4F0"),
                    new Vector3(side * 2.85f, 3.2f + row * 0.6f - 0.6f + 0.3f, BackWall - 0.07f));
    });

    /// <summary>A desk with a slanted console, its keys and a lamp.</summary>
    private static Mesh Desk => field ??= OldTownMeshes.Made("Headquarters desk", m =>
    {
        m.Box(new Vector3(1.6f, 0.9f, 0.9f), MapPaints.Steel, new Vector3(0f, 0.45f, 0f), bevel: 0.04f);
        m.Box(new Vector3(1.7f, 0.08f, 1f), MapPaints.Wood, new Vector3(0f, 0.94f, 0f), bevel: 0.02f);
        // Screens repeats this height and pitch with a z 0.07 nearer the viewer, which brings the
        // glass just out of the casing.
        using (m.Offset(0f, 1.3f, 0.25f))
        using (m.Rotate(pitch: -20f))
            m.Box(new Vector3(1.4f, 0.7f, 0.12f), MapPaints.Ink, bevel: 0.03f);
        for (int key = 0; key < 5; key++)
            m.Box(new Vector3(0.16f, 0.04f, 0.12f), key % 2 == 0 ? MapPaints.Red : MapPaints.Gold, new Vector3(-0.5f + key * 0.25f, 1f, -0.25f));
        m.Cylinder(0.18f, 0.05f, MapPaints.Ink, segments: 8, bottom: new Vector3(-0.65f, 0.98f, 0.1f));
        // The stem starts inside the base and ends at 1.4, inside the shade that begins at 1.36,
        // so no gap shows.
        m.Cylinder(0.025f, 0.4f, MapPaints.Ink, segments: 6, bottom: new Vector3(-0.65f, 1f, 0.1f));
        m.Cylinder(0.16f, 0.14f, MapPaints.Gold, segments: 8, topRadius: 0.06f, bottom: new Vector3(-0.65f, 1.36f, 0.1f));
    });

    /// <summary>The console's glowing map and readouts.</summary>
    private static Mesh Screens => field ??= OldTownMeshes.Made("Headquarters screens", m =>
    {
        using (m.Offset(0f, 1.3f, 0.18f))
        using (m.Rotate(pitch: -20f))
        {
            m.Box(new Vector3(1.25f, 0.56f, 0.02f), Color.Hex("#2E7DBA"));
            m.Box(new Vector3(0.5f, 0.3f, 0.02f), Color.Hex("#7FE0C8"), new Vector3(-0.3f, 0.05f, -0.01f));
            // Bars shrink from 0.42 to 0.32 to 0.22 wide as they step down, staying centred on x =
            // 0.32.
            for (int bar = 0; bar < 3; bar++)
                m.Box(new Vector3(0.42f - bar * 0.1f, 0.05f, 0.02f), Color.Hex("#FFE08A"), new Vector3(0.32f, 0.16f - bar * 0.12f, -0.01f));
        }
    });

    /// <summary>Supply crates, one on another, a green ammo box on top.</summary>
    private static Mesh Crates => field ??= OldTownMeshes.Made("Headquarters crates", m =>
    {
        WoodenCrate.Build(m, 1f);
        // The offset and turn apply only to the upper crate; the ammo box below is placed in the
        // stack's own frame, with its underside at 1.8.
        using (m.Offset(0.15f, 1f, 0.05f))
        using (m.Rotate(yaw: 12f))
            WoodenCrate.Build(m, 0.8f);
        m.Box(new Vector3(0.6f, 0.3f, 0.35f), MapPaints.Canvas, new Vector3(-0.1f, 1.95f, 0f), bevel: 0.03f);
        m.Box(new Vector3(0.62f, 0.05f, 0.37f), MapPaints.Ink, new Vector3(-0.1f, 2.05f, 0f));
    });
}
