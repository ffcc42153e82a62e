namespace Ravelin.Characters;

public sealed partial class HealthController
{
    /// <summary>A projectile hit. Its weapon may limit how often the owner answers with a flash and a sound.</summary>
    public void TakeDamage(float amount, Projectile? projectile, bool dotEffect)
    {
        if (!CanTakeDamage()) return;
        Vector3 hitDirection = projectile is null ? Vector3.Zero : projectile.velocity.Normalized();
        LoseHealth(owner.TakeArmorDamage(amount, hitDirection));
        if (health <= 0f) owner.HealthLost(projectile, hitDirection);
        float limit = projectile?.weapon?.damageResponseFreqLimit ?? 0f;
        if (limit > 0f)
        {
            if (Time.Elapsed < nextDamageResponseTime) return;
            nextDamageResponseTime = Time.Elapsed + limit;
        }
        owner.DamageResponse(true);
    }

    /// <summary>
    /// Damage without a projectile. Ticks of a status effect go through the armour as well, and answer quietly and
    /// at most once in <see cref="DotResponseInterval"/>.
    /// </summary>
    public void TakeDamage(float amount, bool dotEffect)
    {
        if (!CanTakeDamage()) return;
        LoseHealth(owner.TakeArmorDamage(amount, Vector3.Zero));
        if (health <= 0f) owner.HealthLost(null, Vector3.Zero);
        if (!dotEffect)
        {
            owner.DamageResponse(true);
            return;
        }
        if (Time.Elapsed <= nextDamageResponseTime) return;
        owner.DamageResponse(false);
        nextDamageResponseTime = Time.Elapsed + DotResponseInterval;
    }

    /// <summary>
    /// A blast costs an armour item like any hit, but armour does not soften it: its whole damage is taken. A body
    /// it kills is pushed away from the centre, never down.
    /// </summary>
    public void TakeExplosionDamage(Explosion explosion)
    {
        if (!CanTakeDamage()) return;
        owner.TakeArmorDamage(explosion.damage, Vector3.Zero);
        health -= explosion.damage;
        RefreshHealthBar(true);
        if (health <= 0f) owner.HealthLost(null, BlastPush(explosion, owner.Transform.Position));
        owner.DamageResponse(true);
        Audio.PlayClipAt(The.resources?.sounds.bodyHit, owner.Transform.Position);
    }

    /// <summary>The push of a blast on a body at a point: full at the centre, none at the edge and beyond.</summary>
    public static Vector3 BlastPush(Explosion explosion, Vector3 position)
    {
        Vector3 away = position - explosion.center;
        float falloff = Num.InverseLerp(explosion.radius, 0f, away.Length());
        Vector3 push = away.Normalized() * (falloff * explosion.force * BlastPushShare);
        return push with { Y = MathF.Abs(push.Y) };
    }

    private bool CanTakeDamage() => alive && !(The.player.Exists() && !The.player!.Alive);

    private void LoseHealth(float passed)
    {
        if (passed > 0f) health -= passed;
        RefreshHealthBar(true);
    }
}
