namespace Ravelin.Foundation;

/// <summary>
/// The saved state that weapon upgrades read and the generator writes: the owned attachments (defaults included),
/// the rotation of attachment kinds, the legacy magazine levels and the overall level that seeds magazine growth.
/// The item and progress records answer it; read it afresh at each use, since a load replaces those records.
/// </summary>
public interface IUpgradeState
{
    List<MagazineUpgrade> UnlockedMagazineUpgrades { get; }

    List<ScopeUpgrade> UnlockedScopeUpgrades { get; }

    List<SilencerUpgrade> UnlockedSilencerUpgrades { get; }

    /// <summary>The attachment kind the rotation last gave, as a <see cref="WeaponUpgradeType"/> value.</summary>
    int CurrentUnlockedUpgradeTypeIndex { get; set; }

    /// <summary>The 0-based level being played overall.</summary>
    int OverallLevel { get; }

    /// <summary>The weapon's legacy upgrade level; records a level of 0 for a weapon that has none.</summary>
    int GetGadgetLevel(WeaponGadget weaponGadget);
}
