namespace Ravelin.Characters;

public sealed partial class PawnArmorController
{
    /// <summary>Shows the pieces for the count on the skin and adds that many plain items, past the limit too.</summary>
    public void AddArmor(int count)
    {
        owner.skinModel?.SetArmor(count);
        for (int i = 0; i < count; i++) armors.Add(new ConsumableGadget());
    }

    /// <summary>
    /// Adds a picked-up armour gadget: itself when it is a single item, else copies of it, up to the limit. The
    /// caller shows the pieces.
    /// </summary>
    public void AddArmor(ConsumableGadget armor)
    {
        if (armor.count == 1 && armors.Count < MAX_ARMORS)
        {
            armors.Add(armor);
            return;
        }
        for (int i = 0; i < Math.Max(armor.count, 1) && armors.Count < MAX_ARMORS; i++) armors.Add(armor.Copy<ConsumableGadget>());
    }
}
