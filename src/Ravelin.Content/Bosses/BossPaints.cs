namespace Ravelin.Content.Bosses;

/// <summary>
/// The Syndicate's war machines: gunmetal armour with the organisation's red on every moving part, so the guns the
/// player must shoot off read at a glance against the plates they sit on.
/// </summary>
public static class BossPaints
{
    public static readonly Paint Armour = Color.Hex("#56606E");
    public static readonly Paint ArmourLight = Color.Hex("#74808F");
    public static readonly Paint ArmourDark = Color.Hex("#3E4652");
    public static readonly Paint Syndicate = Color.Hex("#C9322B");
    public static readonly Paint SyndicateDark = Color.Hex("#962420");
    public static readonly Paint Track = Color.Hex("#2A2D36");
    public static readonly Paint Wheel = Color.Hex("#8D96A3");
    public static readonly Paint Glass = Color.Hex("#2E3A59");
    public static readonly Paint GlassLight = Color.Hex("#8FC3E8");
    public static readonly Paint Barrel = Color.Hex("#2B303B");
    public static readonly Paint Brass = Color.Hex("#FFC533");
    public static readonly Paint Seat = Color.Hex("#6B4A36");
}
