/*
 * Selects which effect class WeaponUpgradeEffect creates or reads from stored text.
 */
namespace Ravelin.Foundation;

public enum WeaponUpgradeEffectType
{
    AddAmmo = 0,
    SetMagazineType = 1,
}
