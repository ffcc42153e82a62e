/*
 * Makes the scout as a mesh on the rig's bones and as a card picture, each at its first read and
 * then kept for later ones. Build lays the common body first, then adds face parts, hair and gear,
 * while Portrait stacks flat shapes. Both draw on Look and the private paints, but their shapes
 * are separate, so a new hairstyle or strap must be changed in both.
 */
using Ravelin.Content.Characters.Portraits;

namespace Ravelin.Content.Characters.Models;

/// <summary>
/// The scout: auburn hair in a high ponytail, a green field jacket with a strap across it, khaki trousers and a
/// bedroll across her back.
/// </summary>
public static class ScoutModel
{
    private static readonly Paint Hair = Color.Hex("#B8572A");
    private static readonly Paint HairDark = Color.Hex("#8E3F1C");
    private static readonly Paint Roll = Color.Hex("#C9A66B");
    private static readonly Paint Leather = Color.Hex("#5A3A24");
    private static readonly Paint Lips = Color.Hex("#C8645A");

    /// <summary>
    /// Eyes isn't set, so the eyes and the lashes, which read Look.Eyes, take whatever FigureLook
    /// gives by default.
    /// </summary>
    public static readonly FigureLook Look = new()
    {
        Skin = Color.Hex("#F0C09A"),
        Top = Color.Hex("#3E9E57"),
        Sleeve = Color.Hex("#49AE62"),
        Trim = Color.Hex("#F2E2B0"),
        Trousers = Color.Hex("#8A7350"),
        Belt = Color.Hex("#4A3526"),
        Boots = Color.Hex("#4A3526"),
        Soles = Color.Hex("#1B2030"),
    };

    public static Mesh Mesh => field ??= Build();

    /// <summary>
    /// The ponytail and its tie come first so that the head covers their inner part. The strap lies
    /// over the jacket but under the head; lashes and lips need the face already there, as Lips
    /// covers the plain mouth that Head draws.
    /// </summary>
    public static Sprite Portrait => field ??= new Portrait()
        .Add(Shapes.Box(96f, 222f, 144f, 262f, 16f) | Shapes.Polygon(new(132f, 240f), new(196f, 250f), new(214f, 150f), new(186f, 150f)), HairDark.Color)
        .Add(Shapes.Circle(150f, 248f, 12f), Look.Trim.Color)
        .Shoulders(Look, 196f)
        .Add(Shapes.Line(52f, 88f, 160f, -10f, 16f), Leather.Color)
        .Head(Look, HairDark.Color, frown: -2f)
        .Lashes(Look.Eyes.Color)
        .Lips(Lips.Color)
        .Add(Shapes.Box(52f, 214f, 188f, 252f, 22f) | Shapes.Box(52f, 160f, 68f, 230f, 8f) | Shapes.Box(172f, 160f, 188f, 230f, 8f), Hair.Color)
        .Add(Shapes.Polygon(new(66f, 226f), new(150f, 238f), new(120f, 206f), new(70f, 206f)), HairDark.Color)
        .ToSprite("Scout portrait");

    private static Mesh Build()
    {
        var f = new FigureBuilder();
        FigureBody.Build(f, Look);
        FigureBody.Brows(f, HairDark, tilt: 4f);
        FaceParts.Lashes(f, Look.Eyes);
        FaceParts.Lips(f, Lips);
        HairCut(f);
        FaceParts.Sash(f, Leather, roll: 38f);
        Bedroll(f);
        return f.ToMesh("Scout");
    }

    /// <summary>Hair parted to one side and down to the jaw, pulled up at the back into a swinging ponytail.</summary>
    private static void HairCut(FigureBuilder f)
    {
        using (f.On(Bones.Head))
        {
            f.Box(new(0f, 2.03f, -0.01f), new(0.48f, 0.12f, 0.46f), Hair, bevel: 0.05f);
            f.Box(new(0f, 1.88f, -0.18f), new(0.48f, 0.32f, 0.12f), Hair, bevel: 0.04f);
            for (float side = -1f; side <= 1f; side += 2f)
                f.Box(new(0.22f * side, 1.87f, 0.0f), new(0.07f, 0.26f, 0.36f), Hair, bevel: 0.02f);
            using (f.Mesh.Offset(-0.06f, 2.0f, 0.2f))
            using (f.Mesh.Rotate(pitch: 22f, roll: 10f))
                f.Box(Vector3.Zero, new(0.34f, 0.08f, 0.09f), HairDark, bevel: 0.03f);
            f.Mesh.Sphere(0.06f, Look.Trim, new Vector3(0f, 2.02f, -0.23f), segments: 6, rings: 3);
            // A cylinder stands up along y, so a pitch of 160 degrees hangs it downwards: 0.44
            // long, it drops about 0.41, from y = 2.02 to 1.61. Being on the head bone, it turns
            // with the head.
            using (f.Mesh.Offset(0f, 2.02f, -0.26f))
            using (f.Mesh.Rotate(pitch: 160f))
                f.Mesh.Cylinder(0.1f, 0.44f, HairDark, segments: 6, topRadius: 0.035f);
        }
    }

    private static void Bedroll(FigureBuilder f)
    {
        using (f.On(Bones.Chest))
        {
            // The roll lays the upright cylinder across the back. Starting it at -0.25, half its
            // length of 0.5, centres it on the spine, and the bands at 0.2 and 0.8 of the length
            // fall 0.15 to either side.
            using (f.Mesh.Offset(0f, 1.5f, -0.27f))
            using (f.Mesh.Rotate(roll: 90f))
                f.Mesh.Cylinder(0.1f, 0.5f, Roll, segments: 8, bottom: new Vector3(0f, -0.25f, 0f)).Band(at: 0.2f, Leather).Band(at: 0.8f, Leather);
            f.Box(new(0f, 1.3f, -0.22f), new(0.3f, 0.24f, 0.1f), Leather, bevel: 0.03f);
        }
        // The hip pouch has its own bone scope, so it follows the hips when the chest twists.
        using (f.On(Bones.Hips))
            f.Box(new(-0.22f, 0.9f, 0.04f), new(0.08f, 0.14f, 0.14f), Leather, bevel: 0.02f);
    }
}
