namespace Ravelin.Combat;

public sealed partial class Weapon
{
    /// <summary>The aircraft that flies over during the air strike a signal weapon calls; optional.</summary>
    public Vehicle? signalVehicle;
}
