namespace Ravelin.Machines;

public partial class BossModule
{
    /// <summary>Sparks where the shot landed (a beam's end for a beam), and damage only when the module can take it.</summary>
    public virtual void HitByProjectile(Projectile projectile)
    {
        Vector3 at = projectile.ImpactPoint;
        if (projectile.isCritical && The.resources?.effects.headshotEffect is { } headshot && headshot.Exists())
            Objects.Instantiate(headshot, new Vector3(Node.Position.X, at.Y, Node.Position.Z), Node.Rotation, Node);
        if (hitEffect.Exists())
            Objects.Instantiate(hitEffect!, at, Quaternion.Identity, The.world.Exists() ? The.world.effectsHolder : null);
        if (isDestroyable) TakeDamage(projectile.GetHitDamage(), projectile, false);
    }

    public virtual void HitByExplosion(Explosion explosion)
    {
        if (isDestroyable) TakeExplosionDamage(explosion);
    }

    public void TakeDamage(float damageAmount, bool dotEffect) => TakeDamage(damageAmount, null, dotEffect);

    /// <summary>Damage of 0 still answers with a flash and a sound, but does not bring up the bar.</summary>
    public virtual void TakeDamage(float damageAmount, Projectile? projectile, bool dotEffect)
    {
        if (!alive) return;
        if (damageAmount > 0f)
        {
            ShowBarOnFirstDamage();
            health -= damageAmount;
        }
        if (health <= 0f) Die(Vector3.Zero, null, false);
        healthController.RefreshHealthBar(true);
        if (FeedbackThrottled(projectile?.weapon)) return;
        DamageResponse(true);
        Audio.PlayClipAt(hitSound, Node.Position);
    }

    /// <summary>
    /// A weapon that limits its feedback gives it once in a while, as on a vehicle: under a rifle's stream of hits the
    /// module would otherwise stand white and its clanks run together. Every hit still does its damage.
    /// </summary>
    private bool FeedbackThrottled(Weapon? weapon)
    {
        if (weapon is not { damageResponseFreqLimit: > 0f } limited) return false;
        if (Time.Elapsed < nextDamageResponseTime) return true;
        nextDamageResponseTime = Time.Elapsed + limited.damageResponseFreqLimit;
        return false;
    }

    /// <summary>A blast that destroys the module takes its bar away; one that does not empties it by its damage.</summary>
    public virtual void TakeExplosionDamage(Explosion explosion)
    {
        if (!alive) return;
        ShowBarOnFirstDamage();
        health -= explosion.damage;
        if (health <= 0f)
        {
            Die(Vector3.Zero, null, false);
            healthController.SetHealthBarActive(false, false);
        }
        else
        {
            healthController.RefreshHealthBar(true);
        }
        DamageResponse(true);
        Audio.PlayClipAt(hitSound, Node.Position);
    }

    public float TakeArmorDamage(float amount, Vector3 hitVector)
    {
        Log.Error("Boss modules should not be taking armor damage!");
        return 0f;
    }

    /// <summary>A white flash of the module's renderers.</summary>
    public virtual void DamageResponse(bool playAudio)
    {
        Material? white = The.resources?.materials.whiteFlash;
        if (rendererController.Exists() && white is not null) rendererController!.FlashRenderers(white);
    }

    public void HealthLost(Projectile? projectile, Vector3 hitVec) => Die(Vector3.Zero, projectile, false);

    private void ShowBarOnFirstDamage()
    {
        if (healthBar.Exists() && !healthBar!.Node.Active && health <= maxHealth) healthController.SetHealthBarActive(true, false);
    }
}
