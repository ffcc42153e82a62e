namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    /// <summary>The player's vehicle on a part ridden through or in a moving gadget room; none otherwise.</summary>
    public Vehicle? PlayerVehicle { get; set; }
}
