/*
 * Compares upgrade records by weapon and model name alone, so records at different levels can be
 * equal.
 */
namespace Ravelin.Foundation;

public abstract partial class WeaponUpgrade<T>
{
    public virtual bool Equals(WeaponUpgrade<T>? other) =>
        other is not null
        && string.Equals(weaponName, other.weaponName, StringComparison.Ordinal)
        && string.Equals(modelName, other.modelName, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is WeaponUpgrade<T> other && Equals(other);

    /// <summary>
    /// Hashes the same two fields that Equals compares; changing either while the record is a hash
    /// key loses it.
    /// </summary>
    public override int GetHashCode() =>
        HashCode.Combine(StringComparer.Ordinal.GetHashCode(weaponName), StringComparer.Ordinal.GetHashCode(modelName));
}
