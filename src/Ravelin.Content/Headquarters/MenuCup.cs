/*
 * Builds the cup as two nodes, so that animation and orientation stay apart: the root carries the
 * animator, and its child carries the mesh with a fixed turn. Build returns the animator, through
 * which a caller fires the triggers. The mesh is made on first use and shared by later cups.
 */
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Headquarters;

/// <summary>
/// The hero's cup: a chunky gold trophy with two handles on a dark plinth, its foot in the hand. Built upright along
/// the hand socket's forward, which the menu's pose points up. "Show" pops it into the hand, "Hide" shrinks it away.
/// </summary>
internal static class MenuCup
{
    public static Animator Build(Node parent)
    {
        Node root = parent.AddChild("Cup");
        Node model = OldTownMeshes.Show(root, "Model", Mesh, Vector3.Zero, solid: false);
        // A quarter turn about x carries the mesh's up axis, y, onto the parent's forward, z.
        model.LocalRotation = Rotations.Euler(90f, 0f, 0f);
        return root.AddComponent(new Animator { Controller = Clips });
    }

    private static Mesh Mesh => field ??= OldTownMeshes.Made("Cup", m =>
    {
        m.Box(new Vector3(0.16f, 0.06f, 0.16f), MapPaints.Ink, new Vector3(0f, 0.03f, 0f), bevel: 0.01f);
        m.Box(new Vector3(0.11f, 0.03f, 0.11f), MapPaints.GoldDark, new Vector3(0f, 0.075f, 0f), bevel: 0.008f);
        // Parts stack by height: the stem runs from 0.09 to 0.17, where the bowl starts.
        m.Cylinder(0.03f, 0.08f, MapPaints.GoldDark, segments: 8, bottom: new Vector3(0f, 0.09f, 0f));
        m.Cylinder(0.05f, 0.2f, MapPaints.Gold, segments: 12, topRadius: 0.12f, bottom: new Vector3(0f, 0.17f, 0f))
            .Band(at: 0.1f, MapPaints.GoldDark, width: 0.025f);
        m.Cylinder(0.125f, 0.025f, MapPaints.GoldDark, segments: 12, bottom: new Vector3(0f, 0.365f, 0f));
        // Runs twice, for -1 and 1, mirroring the handle across x.
        for (float side = -1f; side <= 1f; side += 2f)
        {
            using (m.Offset(side * 0.12f, 0.28f, 0f))
            {
                m.Box(new Vector3(0.06f, 0.025f, 0.025f), MapPaints.Gold, new Vector3(side * 0.02f, 0.05f, 0f));
                m.Box(new Vector3(0.025f, 0.1f, 0.025f), MapPaints.Gold, new Vector3(side * 0.05f, 0f, 0f));
                m.Box(new Vector3(0.06f, 0.025f, 0.025f), MapPaints.Gold, new Vector3(side * 0.02f, -0.05f, 0f));
            }
        }
        // Halfway up the bowl its radius is 0.085, so at z -0.09 the star sits on the surface.
        m.Extrude(MapMarkers.StarOutline(0.045f), 0.012f, MapPaints.White, center: new Vector3(0f, 0.27f, -0.09f));
    });

    /// <summary>
    /// Made anew on each call, unlike the mesh, so each cup gets its own controller.
    /// </summary>
    private static AnimationController Clips => new AnimationController("Cup")
        .Trigger("Show").Trigger("Hide")
        .State("Held", new AnimationClip("Cup held", 0.1f).Scale("", (0f, 1f)))
        .State("Shown", new AnimationClip("Cup pops in", 0.3f).Scale("", (0f, 0f), (0.18f, 1.15f), (0.3f, 1f)))
        .State("Hidden", new AnimationClip("Cup shrinks away", 0.25f).Scale("", (0f, 1f), (0.25f, 0f)))
        .FromAny("Shown", 0f, When.Trigger("Show"))
        .FromAny("Hidden", 0f, When.Trigger("Hide"));
}
