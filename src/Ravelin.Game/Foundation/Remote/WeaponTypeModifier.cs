namespace Ravelin.Foundation;

/// <summary>The base critical chance of every weapon of a type.</summary>
public sealed class WeaponTypeModifier
{
    public Weapon.WeaponType type;
    public float critChance;
}
