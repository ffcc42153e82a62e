namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// The hangar's colours: pale concrete with yellow lane paint, cream and teal wall panels, dark steel trusses, the
/// white glow of the roof lights and the blue of the sky through the open door. No red: that is the enemy's.
/// </summary>
public static class HangarPaints
{
    public static readonly Paint Concrete = Color.Hex("#B9BEC6");
    public static readonly Paint ConcreteDark = Color.Hex("#A3A9B3");
    public static readonly Paint Lane = Color.Hex("#FFC533");
    public static readonly Paint LaneWhite = Color.Hex("#F1F3F6");
    public static readonly Paint Panel = Color.Hex("#E8E2D2");
    public static readonly Paint PanelDark = Color.Hex("#CFC6B0");
    public static readonly Paint Teal = Color.Hex("#3FB6A8");
    public static readonly Paint TealDark = Color.Hex("#2E8C82");
    public static readonly Paint Steel = Color.Hex("#4A5263");
    public static readonly Paint SteelLight = Color.Hex("#6C7689");
    public static readonly Paint Blue = Color.Hex("#2F6FE0");
    public static readonly Paint Sky = Color.Hex("#A9D4F5");
    public static readonly Paint SkyLow = Color.Hex("#DCEEFB");
    public static readonly Paint Grass = Color.Hex("#7FBF5A");
    public static readonly Paint Rubber = Color.Hex("#2B2E36");
    public static readonly Paint Glass = Color.Hex("#9FC8E8");
    public static readonly Paint Orange = Color.Hex("#F29A3A");
    public static readonly Paint Light = Color.Hex("#FFF8E0");
    public static readonly Paint Window = Color.Hex("#CDE9FF");
}
