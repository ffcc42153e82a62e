namespace Ravelin.Characters;

public abstract partial class Pawn : IHittable, IStageMember
{
    public PawnType pawnType;
    public CapsuleCollider? collider;
    public ObjectRotator pawnRotator = null!;
    public RendererController rendererController = null!;
    public PawnCoverController pawnCoverController = null!;

    public Gadget? activeGadget { get; set; }
    public virtual Weapon? weapon { get; set; }
    public WeaponOverride? weaponOverride { get; set; }
    public Projectile? weaponProjectile { get; set; }
    public float delayBeforeShot { get; set; }
    public Vector3 lookPoint { get; set; }
    public Node Transform => Node;
    public Stage? Stage { get; set; }
    public int shotsAfterUncovered { get; set; }
    public AlarmBar? alarmBar { get; set; }

    public virtual bool Alive { get; set; } = true;
    public float health { get; set; } = 100f;
    public float maxHealth { get; set; } = 100f;
    public HealthBar? healthBar { get; set; }
    public CoverPoint? CurrentCover { get; set; }
    public Node? currentCoverPoint { get; set; }
    public bool isCovered { get; set; }
    public bool forceCoverChange { get; set; }
    public float takenCoverTime { get; set; }
    public virtual bool GoingToPoint { get; set; }
    public bool vaulting => false;
    public PawnSkin? skinModel => null;
    public WeaponGraphics? weaponModel => null;

    public virtual void HitByExplosion(Explosion explosion)
    {
    }

    public virtual void HitByProjectile(Projectile projectile)
    {
    }

    public virtual void TakeDamage(float damageAmount, Projectile? projectile, bool dotEffect)
    {
    }

    public virtual void TakeExplosionDamage(Explosion explosion)
    {
    }

    public virtual void HealthLost(Projectile? projectile, Vector3 hitVec) => Die(hitVec, projectile, false);

    public virtual void DamageResponse(bool playAudio)
    {
    }

    public virtual void Die(Vector3 deathVec, Projectile? projectile, bool force) => Alive = false;

    public virtual void Revive() => Alive = true;

    public IEnumerator<Wait> DeathFadeOutSequence()
    {
        yield break;
    }

    public void SetHealthBarActive(bool newValue, bool instant)
    {
    }

    public void RefreshHealthBar(bool animate)
    {
    }

    public void AddArmor(int count)
    {
    }

    public void OccupyCover(CoverPoint? cover) => CurrentCover = cover;

    public void DeoccupyCover() => CurrentCover = null;

    public virtual void CoverReached()
    {
    }

    public virtual bool TakeCover(bool useAnimation) => true;

    public virtual void Uncover(bool useAnimation)
    {
    }

    public virtual void SnapToCover(CoverPoint cover)
    {
    }

    public virtual float GetCoverDirection() => 0f;

    public virtual Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding,
        List<PathCollider>? ignorePathColliders) => null;

    public virtual Routine? GoToPosition(Node goalTransform, float speedMultiplier, bool usePathfinding) => null;

    public virtual Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding) => null;

    public virtual void SetPosition(Vector3 position)
    {
    }

    public void RestartPawn()
    {
    }

    public virtual void SetSkin(PawnSkin? newSkin, bool refreshRenderers)
    {
    }

    public void SetWeapon(Weapon weaponData, bool refreshRenderers) => weapon = weaponData;

    public void Disarm()
    {
    }

    public void ToggleProceduralAiming(bool toggle)
    {
    }
}
