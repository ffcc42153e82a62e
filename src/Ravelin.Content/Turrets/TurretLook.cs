namespace Ravelin.Content.Turrets;

/// <summary>
/// The paints of one place's turrets: a housing that sits with the place's own hardware, the organisation's red on the
/// parts that move and shoot, so that a player tells a gun from the scenery at a glance, and a lamp that glows while
/// the gun is out.
/// </summary>
public sealed record TurretLook(string Name, Paint Housing, Paint HousingDark, Paint Accent, Paint Metal, Paint Lamp)
{
    /// <summary>The charred steel of a wreck, whatever the place.</summary>
    public static readonly Paint Charred = Color.Hex("#34302E");

    public static readonly Paint Soot = Color.Hex("#1E1C1C");
    public static readonly Paint Hazard = Color.Hex("#FFC533");
    public static readonly Paint Bore = Color.Hex("#15171C");

    /// <summary>Sand-coloured armour over olive, as the Syndicate parks them in the old town's streets.</summary>
    public static readonly TurretLook OldTown = new("OldTown", Color.Hex("#C9B48A"), Color.Hex("#8F7E5C"), Color.Hex("#D8343C"),
        Color.Hex("#3A3F4C"), Color.Hex("#FF4D5A"));

    /// <summary>Hangar grey with the organisation's red, bolted to the floor among the aircraft.</summary>
    public static readonly TurretLook Hangar = new("Hangar", Color.Hex("#9AA5B4"), Color.Hex("#667284"), Color.Hex("#D8343C"),
        Color.Hex("#343A47"), Color.Hex("#FF4D5A"));

    /// <summary>
    /// Pale plant steel over a dark frame, hot red parts and an amber lamp: light enough to stand out against the
    /// grey grating and the blue walls, and clear of the coolant's green.
    /// </summary>
    public static readonly TurretLook Reactor = new("Reactor", Color.Hex("#C3CBD6"), Color.Hex("#5A6472"), Color.Hex("#E03A3A"),
        Color.Hex("#2A2E36"), Color.Hex("#FFB02E"));

    /// <summary>
    /// Harbour blue-slate over a dark frame: darker than the rain-grey quay it stands on, so that a gun reads against
    /// the concrete and the pale boxes, with the organisation's red on what moves.
    /// </summary>
    public static readonly TurretLook Docks = new("Docks", Color.Hex("#4A6C9E"), Color.Hex("#2E4670"), Color.Hex("#D8343C"),
        Color.Hex("#2A2E36"), Color.Hex("#FF4D5A"));
}
