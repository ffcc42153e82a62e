namespace Ravelin.Foundation;

/// <summary>An ability the player triggers from the gadget bar; the one there is summons the drone.</summary>
public sealed class AbilityGadget : Gadget
{
    public enum AbilityType
    {
        Summon = 0,
    }

    public AbilityType abilityType = AbilityType.Summon;

    /// <summary>The icon beside the count of uses left, when it has one.</summary>
    public Sprite? usageCountIcon;

    /// <summary>Uses per pick-up.</summary>
    public int useCount = 1;

    public DroneData? droneData;
}
