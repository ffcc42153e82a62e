namespace Ravelin.Content.Bosses;

/// <summary>
/// The walker's colours: sand-grey plates over dark joints and pistons, the Ironclad's orange on its cockpit and
/// every gun, and hazard stripes on the feet that stamp down.
/// </summary>
public static class WalkerPaints
{
    public static readonly Paint Plate = Color.Hex("#8A8F86");
    public static readonly Paint PlateLight = Color.Hex("#A9AEA2");
    public static readonly Paint PlateDark = Color.Hex("#5F645D");
    public static readonly Paint Joint = Color.Hex("#34373F");
    public static readonly Paint Piston = Color.Hex("#C4CAD2");
    public static readonly Paint Accent = BossAccent.Ironclad.Colour;
    public static readonly Paint Hazard = Color.Hex("#FFC533");
}
