namespace Ravelin.Foundation;

public static partial class Var
{
    public sealed partial class ItemSaveData
    {
        private static readonly int UpgradeKinds = Enum.GetValues<WeaponUpgradeType>().Length;

        /// <summary>
        /// Whether an attachment can be given to this weapon now, and of which kind. The kinds take turns after the
        /// one given last, skipping those with no room; a success moves the turn (not saved here), a failure leaves it.
        /// </summary>
        public bool CanUpgradeGadget(Gadget? gadget, out WeaponUpgradeType upgradeType)
        {
            upgradeType = WeaponUpgradeType.Magazine;
            if (!IsGadgetUnlocked(gadget) || gadget is not WeaponGadget { weapon: not null } weaponGadget) return false;
            int start = FirstKindToTry();
            for (int step = 0; step < UpgradeKinds; step++)
            {
                var kind = (WeaponUpgradeType)((start + step) % UpgradeKinds);
                if (!HasRoom(weaponGadget, kind)) continue;
                upgradeType = kind;
                currentUnlockedUpgradeTypeIndex = (int)kind;
                return true;
            }
            return false;
        }

        /// <summary>The kind after the last one given; any index a file could hold, however far out, starts over at the first.</summary>
        private int FirstKindToTry()
        {
            long next = currentUnlockedUpgradeTypeIndex + 1L;
            return next is >= 0 && next < UpgradeKinds ? (int)next : 0;
        }

        private bool HasRoom(WeaponGadget weaponGadget, WeaponUpgradeType kind) => kind switch
        {
            WeaponUpgradeType.Magazine => HasMagazineRoom(weaponGadget),
            WeaponUpgradeType.Silencer => weaponGadget.silencerUpgradeConfig is { } silencers
                && WeaponUpgradeController.OwnedCount(unlockedSilencerUpgrades, weaponGadget.WeaponName) < silencers.models.Length,
            WeaponUpgradeType.Scope => weaponGadget.scopeUpgradeConfig is { } scopes
                && WeaponUpgradeController.OwnedCount(unlockedScopeUpgrades, weaponGadget.WeaponName) < scopes.models.Length,
            _ => false,
        };

        /// <summary>Room for a magazine kind the weapon lacks, or for an owned magazine that has not reached its cap.</summary>
        private bool HasMagazineRoom(WeaponGadget weaponGadget)
        {
            if (weaponGadget.infiniteAmmo || weaponGadget.magazineUpgradeConfig is not { } config) return false;
            List<MagazineUpgrade> owned = GetGadgetMagazines(weaponGadget, false);
            if (owned.Count < config.models.Length) return true;
            int cap = AddAmmoUpgradeEffect.MaxAmmoOf(weaponGadget, weaponGadget.GetBaseAmmoCount());
            return owned.Exists(magazine => magazine.AmmoCount < cap);
        }
    }
}
