namespace Ravelin.Items;

public sealed partial class Drone
{
    /// <summary>The little blast of a drone shot down.</summary>
    private const float BlastRadius = 0.5f, BlastDamage = 10f, BlastForce = 2f;

    /// <summary>How much of a blast's force throws a drone it brings down.</summary>
    private const float BlastThrowShare = 0.4f;

    /// <summary>How the wreck tumbles: its spin cap, its spin, and how hard the death push throws it.</summary>
    private const float WreckMaxSpin = 15f;

    private static readonly RangeI WreckSpin = new(15, 19);
    private const float WreckThrow = 2.5f;

    /// <summary>On a vehicle stage the wreck falls behind the moving vehicle, and a little up.</summary>
    private static readonly RangeF BehindVehicle = new(-8f, -6f);

    private static readonly RangeF AboveVehicle = new(0.4f, 0.7f);

    /// <summary>The wreck lies this long, then sinks this far over the same time, and goes.</summary>
    private const float WreckLies = 3f, WreckSinks = 3f, SinkDepth = 2f;

    public void HitByProjectile(Projectile projectile) => TakeDamage(projectile.GetHitDamage(), projectile, false);

    public void HitByExplosion(Explosion explosion) => TakeExplosionDamage(explosion);

    /// <summary>Fire, poison and frost never hurt a machine.</summary>
    public void TakeDamage(float damageAmount, bool dotEffect) { }

    public void TakeDamage(float damageAmount, Projectile? projectile, bool dotEffect)
    {
        if (!alive) return;
        Vector3 deathVec = projectile is null ? Vector3.Zero : projectile.velocity.Normalized();
        if (damageAmount > 0f) health -= damageAmount;
        if (health <= 0f) Die(deathVec, projectile, false);
        DamageResponse(true);
        Audio.PlayClipAt(hitSound, Transform.Position);
    }

    public void TakeExplosionDamage(Explosion explosion)
    {
        if (!alive) return;
        health -= explosion.damage;
        if (health <= 0f)
        {
            Vector3 away = Transform.Position - explosion.center;
            float falloff = Num.InverseLerp(explosion.radius, 0f, away.Length());
            Vector3 push = away.Normalized() * (falloff * explosion.force * BlastThrowShare);
            Die(push with { Y = MathF.Abs(push.Y) }, null, false);
        }
        DamageResponse(true);
        Audio.PlayClipAt(The.resources?.sounds.bodyHit, Transform.Position);
    }

    /// <summary>A drone has no armour; asking it to take armour damage is a mistake of the caller.</summary>
    public float TakeArmorDamage(float amount, Vector3 hitVector) =>
        throw new InvalidOperationException("Drones should not be taking armor damage!");

    public void DamageResponse(bool playAudio)
    {
        Material? white = The.resources?.materials.whiteFlash;
        if (rendererController.Exists() && white is not null) rendererController.FlashRenderers(white);
    }

    public void HealthLost(Projectile? projectile, Vector3 hitVec) => Die(hitVec, projectile, false);

    /// <summary>
    /// Once: the button starts its cooldown, the drone bursts and falls as a tumbling wreck that sinks away, and the
    /// enemies take aim at the character again.
    /// </summary>
    public void Die(Vector3 deathVec, Projectile? projectile, bool force)
    {
        if (!alive) return;
        StopFlight();
        alive = false;
        activated = false;
        if (gadgetButton.Exists()) gadgetButton.SetOnCooldown();
        Audio.PlayClipAt(destroySound, Transform.Position);
        engineAudioSource?.Stop();
        Burst();
        Live.Player?.playerDrones.Remove(this);
        Fall(deathVec);
        LogicHost.Run(this, Sink());
    }

    private void Burst()
    {
        if (Live.Logic?.explosionController is not { } blasts) return;
        var blast = new Explosion(Transform.Position, BlastRadius, BlastDamage, BlastForce, Live.Player, ownerPawn, explosionEffect);
        blasts.SpawnExplosion(blast, GameCamera.ShakeType.Heavy, true);
    }

    private void Fall(Vector3 deathVec)
    {
        body.UseGravity = true;
        body.IsKinematic = false;
        hitCollider.Enabled = false;
        if (animator.Exists()) animator.Enabled = false;
        if (Live.Logic?.currentStage?.missionStage is { travesalMode: TraversalType.Vehicle })
            deathVec += new Vector3(0f, AboveVehicle.GetRandom(), BehindVehicle.GetRandom());
        body.MaxAngularVelocity = WreckMaxSpin;
        body.AngularVelocity = RandomDirection() * WreckSpin.GetRandom();
        body.Velocity = deathVec * WreckThrow;
    }

    private static Vector3 RandomDirection()
    {
        Vector3 inside = Rng.InsideUnitSphere;
        return inside.LengthSquared() > 1e-6f ? inside.Normalized() : Vectors.Up;
    }

    private IEnumerator<Wait> Sink()
    {
        yield return Wait.Seconds(WreckLies);
        if (!this.Exists()) yield break;
        body.UseGravity = false;
        body.IsKinematic = true;
        Vector3 from = Transform.Position;
        Vector3 to = from - new Vector3(0f, SinkDepth, 0f);
        for (float t = 0f; t < 1f;)
        {
            t = MathF.Min(t + Time.Delta / WreckSinks, 1f);
            if (!this.Exists()) yield break;
            Transform.Position = Vectors.Lerp(from, to, Foundation.Morvane.Math.Curves.easeIn.Evaluate(t));
            yield return Wait.Frame;
        }
        Node.Active = false;
    }
}
