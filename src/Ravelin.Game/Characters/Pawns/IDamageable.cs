namespace Ravelin.Characters;

/// <summary>
/// What takes damage through a <see cref="Characters.HealthController"/>: the controller asks it for armour first,
/// tells it when health runs out and asks it for its hit feedback.
/// </summary>
public partial interface IDamageable : ICacheTransform
{
    HealthController HealthController { get; }

    /// <summary>Damage that knows no projectile, such as a status effect's tick.</summary>
    void TakeDamage(float damageAmount, bool dotEffect);

    void TakeDamage(float damageAmount, Projectile? projectile, bool dotEffect);

    void TakeExplosionDamage(Explosion explosion);

    /// <summary>The damage that passes the armour.</summary>
    float TakeArmorDamage(float amount, Vector3 hitVector);

    void DamageResponse(bool playAudio);

    void HealthLost(Projectile? projectile, Vector3 hitVec);

    void Die(Vector3 deathVec, Projectile? projectile, bool force);
}
