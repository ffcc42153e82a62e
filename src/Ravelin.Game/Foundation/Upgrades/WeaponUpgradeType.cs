namespace Ravelin.Foundation;

/// <summary>The kinds of attachment, in the order the upgrade rotation walks them.</summary>
public enum WeaponUpgradeType
{
    Magazine = 0,
    Silencer = 1,
    Scope = 2,

    /// <summary>Shown as coming soon; no record is ever made of it.</summary>
    Underbarrel = 3,
}
