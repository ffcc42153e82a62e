/*
 * Stands in for a pawn in marker tests, offering a position to follow and a health record to write
 * to, while its damage methods leave that record untouched.
 */
namespace Ravelin.Game.Tests.Hud;

/// <summary>A standing figure that a HUD marker can follow: it keeps a health record and takes no harm.</summary>
public sealed class MarkerDummy : Component, IDamageable, ITargetable
{
    private const float ChestHeight = 1.35f;

    private HealthController? health;

    /// <summary>
    /// Created on first read and kept, so a health value written by a test is the one the marker
    /// sees later.
    /// </summary>
    public HealthController HealthController => health ??= Node.AddComponent(new HealthController { owner = this });

    public Node Transform => Node;

    public Vector3 GetCrosshairPoint() => Node.Position + new Vector3(0f, ChestHeight, 0f);

    public void TakeDamage(float damageAmount, bool dotEffect) { }

    public void TakeDamage(float damageAmount, Projectile? projectile, bool dotEffect) { }

    public void TakeExplosionDamage(Explosion explosion) { }

    public float TakeArmorDamage(float amount, Vector3 hitVector) => amount;

    public void DamageResponse(bool playAudio) { }

    public void HealthLost(Projectile? projectile, Vector3 hitVec) { }

    public void Die(Vector3 deathVec, Projectile? projectile, bool force) { }
}
