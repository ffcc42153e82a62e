namespace Ravelin.Combat;

/// <summary>
/// A round or rocket that bursts when it ends: on its first counted hit, or where it is when its flight runs out.
/// It is listed among the rockets, so a wave stays open while one flies.
/// </summary>
public partial class ExplosiveProjectile : Projectile, IHittable
{
    /// <summary>Metres.</summary>
    public float radius = 3f;

    public float force = 6f;
    public GameEffect? explosionEffect;

    /// <summary>The blast's centre; its own position when unset.</summary>
    public Node? explosionCenter;

    public bool cameraShake = true;
    public GameCamera.ShakeType cameraShakeType = GameCamera.ShakeType.Heavy;
    public AudioGroup? explosionSound;

    public Vector3 BlastCenter => explosionCenter is null ? Transform.Position : explosionCenter.Position;

    /// <summary>Blasts and shots pass it by; only its own contacts count.</summary>
    public void HitByExplosion(Explosion explosion) { }

    public void HitByProjectile(Projectile projectile) { }

    public override void OnTriggerEnter(Collider other)
    {
        GetHitElement(other);
        if (!IsHard()) return;
        HasHitElement(dealDamage: true);
    }

    /// <summary>Bursts once, then ends as every projectile does.</summary>
    public override void DisableProjectile(IHittable? hitElement)
    {
        if (exploded) return;
        exploded = true;
        var blast = new Explosion(BlastCenter, radius, GetHitDamage(), force, ownerPawn, ownerType, explosionEffect);
        Audio.PlayClipAt(explosionSound, BlastCenter);
        The.gameLogic?.explosionController?.SpawnExplosion(blast, cameraShakeType, cameraShake);
        base.DisableProjectile(hitElement);
    }

    protected override void OnPhysicsStep()
    {
        if (!exploded && LifetimeOver) DisableProjectile(null);
        else if (!exploded) StopBeingATargetOncePast();
    }
}
