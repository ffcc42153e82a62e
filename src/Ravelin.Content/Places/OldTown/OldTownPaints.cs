/*
 * Supplies the scenery's colours, either as fixed named paints or through three lookups that turn
 * any integer into an entry of a private palette. The lookups share one wrapping helper, so
 * callers can add offsets to a look number without checking its range. Palette order therefore
 * decides which colour a number gives.
 */
namespace Ravelin.Content.Places.OldTown;

/// <summary>The old town's colours: warm stone, pastel plaster, painted wood and the red of things that explode.</summary>
public static class OldTownPaints
{
    public static readonly Paint Paving = Color.Hex("#AEA69F");
    public static readonly Paint Slab = Color.Hex("#9A928C");
    public static readonly Paint SlabLight = Color.Hex("#BCB4AC");
    public static readonly Paint Kerb = Color.Hex("#E8E1D4");
    public static readonly Paint Stone = Color.Hex("#CFC3AE");
    public static readonly Paint StoneDark = Color.Hex("#B3A58D");
    public static readonly Paint Glass = Color.Hex("#2E3A59");
    public static readonly Paint GlassLight = Color.Hex("#9FC8E8");
    public static readonly Paint Frame = Color.Hex("#F4EFE6");
    public static readonly Paint Iron = Color.Hex("#2A2F3D");
    public static readonly Paint Cream = Color.Hex("#F1E4C8");
    public static readonly Paint Dome = Color.Hex("#62C5B5");
    public static readonly Paint Gold = Color.Hex("#FFC533");
    public static readonly Paint Wood = Color.Hex("#B8743A");
    public static readonly Paint WoodDark = Color.Hex("#8A5428");
    public static readonly Paint Sand = Color.Hex("#D9C08C");
    public static readonly Paint SandDark = Color.Hex("#C4A872");
    public static readonly Paint Red = Color.Hex("#D8343C");
    public static readonly Paint Yellow = Color.Hex("#FFC533");
    public static readonly Paint Rubber = Color.Hex("#30333D");
    public static readonly Paint Bark = Color.Hex("#8A5A34");
    public static readonly Paint Leaf = Color.Hex("#3FA34D");
    public static readonly Paint LeafDark = Color.Hex("#2F8A45");
    public static readonly Paint Terracotta = Color.Hex("#C9643F");

    /// <summary>House plaster, picked by a house's look number.</summary>
    public static Paint Plaster(int look) => plaster[Wrap(look, plaster.Length)];

    /// <summary>Awning and shutter colours, picked by a house's look number.</summary>
    public static Paint Canvas(int look) => canvas[Wrap(look, canvas.Length)];

    /// <summary>The colours of the bunting's flags, in the order they hang.</summary>
    public static Paint Flag(int index) => flags[Wrap(index, flags.Length)];

    /// <summary>
    /// Seven entries, so looks three apart pick different plaster: 5 gives index 5, 8 gives index
    /// 1. Static fields initialise in written order, so a paint declared above must not call the
    /// lookups.
    /// </summary>
    private static readonly Paint[] plaster =
        [Color.Hex("#F2A65A"), Color.Hex("#8CC9E8"), Color.Hex("#F7D774"), Color.Hex("#F28C8C"), Color.Hex("#A8E0A0"),
         Color.Hex("#E8C4F0"), Color.Hex("#F5B98A")];

    /// <summary>
    /// Entry 0 also paints the shop window's frame and entries 0 to 2 the parasols, so reordering
    /// recolours those.
    /// </summary>
    private static readonly Paint[] canvas = [Color.Hex("#3FB6A8"), Color.Hex("#2F8FD8"), Color.Hex("#E86A5A")];

    private static readonly Paint[] flags =
        [Color.Hex("#FF4D5A"), Color.Hex("#FFC533"), Color.Hex("#3FB6A8"), Color.Hex("#2F6FE0"), Color.Hex("#F7F2E8")];

    /// <summary>
    /// The remainder of a negative number is negative in C#, so the length is added before a second
    /// remainder: -1 with length 7 gives -1, then 6. A zero length would throw.
    /// </summary>
    private static int Wrap(int index, int length) => (index % length + length) % length;
}
