namespace Ravelin.Foundation;

public static partial class Var
{
    public sealed partial class ItemSaveData
    {
        /// <summary>Weapons and ability gadgets are owned once won; everything else, and no gadget, counts as owned.</summary>
        public bool IsGadgetUnlocked(Gadget? gadget) => gadget switch
        {
            WeaponGadget { weapon: { } weapon } => gadget.isUnlockedFromStart || unlockedWeaponGadgets.Contains(weapon.Name),
            AbilityGadget => gadget.isUnlockedFromStart || unlockedAbilityGadgets.Contains(gadget.Name),
            _ => true,
        };

        /// <summary>
        /// Owns a weapon or ability gadget and marks it new and recently won. Gadgets owned from the start are never
        /// listed. No save: the caller saves.
        /// </summary>
        public void UnlockGadget(Gadget? gadget)
        {
            if (gadget is null || gadget.isUnlockedFromStart) return;
            if (gadget is WeaponGadget { weapon: { } weapon })
            {
                AddOnce(needToClickWeapons, weapon.Name);
                AddOnce(unlockedWeaponGadgets, weapon.Name);
                AddOnce(previouslyUnlockedWeaponGadgets, weapon.Name);
            }
            else if (gadget is AbilityGadget)
            {
                AddOnce(needToClickAbilityGadgets, gadget.Name);
                AddOnce(unlockedAbilityGadgets, gadget.Name);
                AddOnce(previouslyUnlockedAbilityGadgets, gadget.Name);
            }
        }

        /// <summary>The weapon's legacy level; a weapon asked for the first time is listed with 0, and the record saved.</summary>
        public int GetGadgetLevel(Gadget? gadget)
        {
            if (gadget is not WeaponGadget { weapon: { } weapon }) return 0;
            foreach (WeaponUpgrade entry in weaponGadgetUpgrades)
                if (entry.weaponName == weapon.Name) return entry.level;
            weaponGadgetUpgrades.Add(new WeaponUpgrade(weapon.Name, 0));
            Save();
            return 0;
        }

        int IUpgradeState.GetGadgetLevel(WeaponGadget weaponGadget) => GetGadgetLevel(weaponGadget);

        /// <summary>How far a weapon's attachments are collected, 0 to 1; 0 for other gadgets.</summary>
        public float GadgetCompletionRatio(Gadget? gadget) =>
            gadget is WeaponGadget weaponGadget ? weaponGadget.GetCompletionRatio(this) : 0f;
    }
}
