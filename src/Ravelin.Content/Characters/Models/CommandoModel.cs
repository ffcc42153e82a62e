/*
 * Builds one figure's skinned mesh and its portrait, each made on first read and then kept, so
 * later readers share the same object. Build lays down the shared body from Look, then adds
 * headgear, vest and knee pads to the same FigureBuilder in rest-pose coordinates. Whichever bone
 * scope is open owns the parts built inside it, and CharacterModel.Build binds the mesh by those
 * bone indices.
 */
using Ravelin.Content.Characters.Portraits;

namespace Ravelin.Content.Characters.Models;

/// <summary>
/// The commando: big and bare-armed, an orange bandana over cropped black hair with its knot's tails at the back, an
/// olive vest with a bandolier of shells across it, and pads on his knees.
/// </summary>
public static class CommandoModel
{
    private static readonly Paint Hair = Color.Hex("#1E2129");
    private static readonly Paint Bandana = Color.Hex("#F07A22");
    private static readonly Paint BandanaDark = Color.Hex("#C85E14");
    private static readonly Paint Strap = Color.Hex("#5A3A24");
    private static readonly Paint Shell = Color.Hex("#FFC533");
    private static readonly Paint Pad = Color.Hex("#2F3A22");

    /// <summary>
    /// Sleeve repeats Skin because FigureBody paints the arm down to the cuff with it, which is
    /// what bares the arms.
    /// </summary>
    public static readonly FigureLook Look = new()
    {
        Skin = Color.Hex("#8D5A3B"),
        Top = Color.Hex("#5E7A3A"),
        Sleeve = Color.Hex("#8D5A3B"),
        Trim = Color.Hex("#2F3A22"),
        Trousers = Color.Hex("#4F5D3A"),
        Belt = Color.Hex("#2A2E1F"),
        Boots = Color.Hex("#2B2620"),
        Soles = Color.Hex("#1B2030"),
        Eyes = Color.Hex("#1B2030"),
    };

    public static Mesh Mesh => field ??= Build();

    /// <summary>
    /// The shells follow the strap's line, which falls 102 over 130 across: at x = 76 it is 36
    /// along, so y is 92 - 28 = 64. Moving the strap means moving them too.
    /// </summary>
    public static Sprite Portrait => field ??= new Portrait()
        .Add(Shapes.Polygon(new(150f, 220f), new(212f, 200f), new(206f, 182f), new(152f, 204f)), BandanaDark.Color)
        .Shoulders(Look, 224f)
        .Add(Shapes.Line(40f, 92f, 170f, -10f, 22f), Strap.Color)
        .Add(Shapes.Circle(76f, 64f, 7f) | Shapes.Circle(100f, 45f, 7f) | Shapes.Circle(124f, 26f, 7f) | Shapes.Circle(148f, 7f, 7f), Shell.Color)
        .Head(Look, Hair.Color, frown: 6f)
        .Add(Shapes.Box(56f, 228f, 184f, 244f, 8f), Hair.Color)
        .Add(Shapes.Box(52f, 206f, 188f, 230f, 8f), Bandana.Color)
        .ToSprite("Commando portrait");

    private static Mesh Build()
    {
        var f = new FigureBuilder();
        FigureBody.Build(f, Look);
        FigureBody.Brows(f, Hair, tilt: 14f);
        Bandanna(f);
        Vest(f);
        KneePads(f);
        return f.ToMesh("Commando");
    }

    /// <summary>A cropped top of hair, the band tied round above the brows and two tails hanging from its knot.</summary>
    private static void Bandanna(FigureBuilder f)
    {
        using (f.On(Bones.Head))
        {
            f.Box(new(0f, 2.025f, 0f), new(0.45f, 0.05f, 0.43f), Hair, bevel: 0.02f);
            f.Box(new(0f, 1.965f, 0.01f), new(0.47f, 0.085f, 0.45f), Bandana, bevel: 0.025f);
            f.Box(new(0.06f, 1.96f, -0.23f), new(0.08f, 0.08f, 0.05f), BandanaDark, bevel: 0.02f);
            for (float side = -1f; side <= 1f; side += 2f)
                using (f.Mesh.Offset(0.06f + 0.06f * side, 1.87f, -0.25f))
                using (f.Mesh.Rotate(roll: 18f * side, pitch: -12f))
                    f.Box(Vector3.Zero, new(0.07f, 0.16f, 0.02f), BandanaDark, bevel: 0.008f);
        }
    }

    private static void Vest(FigureBuilder f)
    {
        using (f.On(Bones.Chest))
        {
            f.Box(new(0f, 1.36f, 0f), new(0.55f, 0.32f, 0.37f), Look.Top, bevel: 0.06f);
            f.Box(new(0.13f, 1.28f, 0.19f), new(0.12f, 0.12f, 0.05f), Pad, bevel: 0.015f);
        }
        // The vest's front lies at 0.37 / 2 = 0.185, so a strap 0.02 thick centred at 0.195 rests
        // right on it. The default front of 0.172 would bury it.
        FaceParts.Sash(f, Strap, roll: -40f, width: 0.08f, front: 0.195f);
        // Height and roll repeat those in Sash and must change with them. Subtracting 1.5 centres
        // the four shells on the strap, at -0.15, -0.05, 0.05 and 0.15 along it.
        using (f.On(Bones.Chest))
        using (f.Mesh.Offset(0f, 1.36f, 0.21f))
        using (f.Mesh.Rotate(roll: -40f))
            for (int i = 0; i < 4; i++)
                f.Box(new(0f, (i - 1.5f) * 0.1f, 0f), new(0.05f, 0.035f, 0.03f), Shell, bevel: 0.008f);
    }

    private static void KneePads(FigureBuilder f)
    {
        // Bound to the shins rather than the thighs, so the pads turn with the lower leg when a
        // knee bends.
        for (float side = -1f; side <= 1f; side += 2f)
            using (f.On(side > 0 ? Bones.LowerLegR : Bones.LowerLegL))
                f.Box(new(0.15f * side, 0.46f, 0.08f), new(0.15f, 0.14f, 0.06f), Pad, bevel: 0.025f);
    }
}
