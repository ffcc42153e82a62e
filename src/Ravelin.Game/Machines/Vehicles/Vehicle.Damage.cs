namespace Ravelin.Machines;

public partial class Vehicle
{
    /// <summary>The blast of a destroyed vehicle: it is the player's, so it hurts the enemies around the wreck.</summary>
    private const float DeathBlastRadius = 4f, DeathBlastDamage = 100f, DeathBlastForce = 10f;

    public void HitByProjectile(Projectile projectile)
    {
        if (!alive || !destructibe) return;
        health -= projectile.GetHitDamage();
        if (health <= 0f)
        {
            Death();
            return;
        }
        if (FeedbackThrottled(projectile.weapon)) return;
        Audio.PlayClip(hitSound);
        Flash();
        SpawnHitEffect(projectile.ImpactPoint);
    }

    public void HitByExplosion(Explosion explosion)
    {
        if (!alive || !destructibe) return;
        health -= explosion.damage;
        if (health <= 0f)
        {
            Death();
            return;
        }
        Audio.PlayClip(hitSound);
        Flash();
    }

    /// <summary>The rider's death; the base vehicle blows up with it.</summary>
    public virtual void PassangerDied()
    {
        passangerAlive = false;
        Death();
    }

    /// <summary>Blows up once: shake, wreck, blast, sound, and its rider dies with it before it switches off.</summary>
    public virtual void Death()
    {
        if (!alive || !destructibe) return;
        alive = false;
        if (Live.Camera is { } camera)
        {
            camera.Shake(GameCamera.ShakeType.Heavy);
            camera.RemoveVehicleTarget(this);
        }
        SpawnWreck();
        Audio.PlayClipAt(destroySound, Transform.Position);
        SpawnDeathBlast();
        Vibration.Vibrate(HapticKind.HeavyImpact);
        engineAudioSource?.Stop();
        KillRiders();
        Node.Active = false;
    }

    /// <summary>
    /// Its rider dies with it: a pawn, or a turret, which would otherwise go dark on the switched-off seat and hold
    /// its wave open for ever.
    /// </summary>
    private void KillRiders()
    {
        if (passanger.Exists() && passanger.Alive && passanger.health > 0f)
            passanger.Die(Vector3.Zero, null, true);
        if (Passenger is IDamageable rider and not Pawn && Passenger.Alive && rider.Exists())
            rider.Die(Vector3.Zero, null, false);
    }

    /// <summary>A weapon that limits its feedback gives it once in a while; every hit still does its damage.</summary>
    private bool FeedbackThrottled(Weapon? weapon)
    {
        if (weapon is not { damageResponseFreqLimit: > 0f } limited) return false;
        if (Time.Elapsed < nextDamageResponseTime) return true;
        nextDamageResponseTime = Time.Elapsed + limited.damageResponseFreqLimit;
        return false;
    }

    private void Flash()
    {
        Material? white = The.resources?.materials.whiteFlash;
        if (rendererController.Exists() && white is not null) rendererController.FlashRenderers(white);
    }

    private void SpawnHitEffect(Vector3 point)
    {
        if (!hitEffect.Exists()) return;
        Node? holder = Live.World?.effectsHolder;
        Objects.Instantiate(hitEffect, point, Quaternion.Identity, holder);
    }

    private void SpawnWreck()
    {
        if (!destroyEffect.Exists()) return;
        GameEffect wreck = Objects.Instantiate(destroyEffect, Transform.Position, Transform.Rotation, Node.Parent);
        if (wreck is GibEffect gibs)
            gibs.Setup(Stage, Vector3.Zero, The.resources?.colors.borkedTint ?? Color.White);
    }

    private void SpawnDeathBlast()
    {
        if (Live.Logic?.explosionController is not { } controller) return;
        Vector3 center = centerPoint is null ? Transform.Position : centerPoint.Position;
        Pawn? player = Live.Player;
        var blast = new Explosion(center, DeathBlastRadius, DeathBlastDamage, DeathBlastForce, player, PawnType.Player,
            explosionEffect);
        controller.SpawnExplosion(blast, GameCamera.ShakeType.Heavy, true);
    }
}
