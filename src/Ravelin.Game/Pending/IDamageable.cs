/*
 * Lets damage be dealt without knowing what kind of object takes it.
 */
namespace Ravelin.Characters;

public partial interface IDamageable
{
    void TakeDamage(float damageAmount, bool dotEffect);
}
