namespace Ravelin.GameWorld;

public partial class MissionGadgetShop
{
    /// <summary>The vehicle the player sits in during the gadget room, when the room is on the move.</summary>
    public Vehicle? playerVehicle;
}
