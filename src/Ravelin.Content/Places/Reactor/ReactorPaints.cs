namespace Ravelin.Content.Places.Reactor;

/// <summary>
/// The reactor hall's colours: grey steel grating with yellow rails, deep blue walls with cyan light panels, white
/// and teal pipework, and the coolant's green glow below everything. No red: that is the enemy's.
/// </summary>
public static class ReactorPaints
{
    public static readonly Paint Grating = Color.Hex("#7A8594");
    public static readonly Paint GratingDark = Color.Hex("#5F6977");
    public static readonly Paint Rail = Color.Hex("#FFC533");
    public static readonly Paint Steel = Color.Hex("#3E4757");
    public static readonly Paint SteelLight = Color.Hex("#8893A3");
    public static readonly Paint Wall = Color.Hex("#46587A");
    public static readonly Paint WallDark = Color.Hex("#34425E");
    public static readonly Paint Pipe = Color.Hex("#E6EBF0");
    public static readonly Paint PipeTeal = Color.Hex("#3FB6A8");
    public static readonly Paint Vessel = Color.Hex("#C8D0DA");
    public static readonly Paint Hazard = Color.Hex("#FFC533");
    public static readonly Paint HazardDark = Color.Hex("#2B2E36");

    /// <summary>Glowing paints, drawn by the glow material: the coolant, the panels and the vessels' windows.</summary>
    public static readonly Paint Coolant = Color.Hex("#36E8B5");

    public static readonly Paint CoolantDeep = Color.Hex("#1FC79A");
    public static readonly Paint CoolantFoam = Color.Hex("#A8FFE4");
    public static readonly Paint Panel = Color.Hex("#8EEBFF");
    public static readonly Paint CoreGlow = Color.Hex("#5CFFD0");
    public static readonly Paint Light = Color.Hex("#F2FBFF");
}
