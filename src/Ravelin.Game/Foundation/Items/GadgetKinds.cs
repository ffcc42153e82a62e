namespace Ravelin.Foundation;

/// <summary>The kind tests of a gadget; none is of no kind, so each gives false for it.</summary>
public static class GadgetKinds
{
    public static bool IsMoney(this Gadget? gadget) => gadget is ConsumableGadget { consumableType: ConsumableGadget.ConsumableType.Dollars };

    public static bool IsHealth(this Gadget? gadget) => gadget is ConsumableGadget { consumableType: ConsumableGadget.ConsumableType.Health };

    public static bool IsArmor(this Gadget? gadget) => gadget is ConsumableGadget { consumableType: ConsumableGadget.ConsumableType.Armor };

    /// <summary>The kinds that take a slot of the gadget bar.</summary>
    public static bool IsWeaponOrAbility(this Gadget? gadget) => gadget is WeaponGadget or AbilityGadget;
}
