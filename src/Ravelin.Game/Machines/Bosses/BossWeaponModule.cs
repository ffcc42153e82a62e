namespace Ravelin.Machines;

/// <summary>
/// A gun of a modular boss and a target of its machine phase. It keeps its aim on the player and, when the controller
/// picks it, runs one attack: a preparation, its shots a cooldown apart, and a pause, after which it reports back.
/// Its shots belong to the boss's pilot.
/// </summary>
public partial class BossWeaponModule : BossModule
{
    public static readonly int ACTIVATE_TRIGGER = Animator.Id("Activate");
    public static readonly int DEACTIVATE_TRIGGER = Animator.Id("Deactivate");
    public static readonly int SHOOT_TRIGGER = Animator.Id("Shoot");

    /// <summary>A projectile is made this far ahead of its barrel.</summary>
    public const float PROJECTILE_START_HEIGHT = 1.5f;

    /// <summary>The aim above the target: a body, or just over the cover of a player who hides too long from a blast.</summary>
    private static readonly Vector3 BodyAimOffset = new(0f, 1.5f, 0f);

    private static readonly Vector3 LowAimOffset = new(0f, 0.2f, 0f);

    /// <summary>How far beside a running player the shots of a volley land.</summary>
    private const float MissOffset = 1f;

    /// <summary>The barrels; a shot leaves from a random one that is switched on.</summary>
    public Node[] gunPoints = [];

    public ParticleSystem? muzzleFlash;

    [Runtime]
    public bool isBurstShooting;

    [Runtime]
    public bool isAttacking;

    [Runtime]
    public Node? currentGunpoint;

    [Runtime]
    public Weapon? weaponData;

    [Runtime]
    public Vector3 attackTargetOffset = BodyAimOffset;

    public override void Initialize(ModularBossController controller, BossModuleData data, Stage? stage)
    {
        base.Initialize(controller, data, stage);
        weaponData = data.weaponData;
    }

    public override void UpdateModule()
    {
        if (GetTarget() is { } target) SetDirectionTarget(target.Position);
        UpdateRotationByDirection();
    }

    /// <summary>
    /// What the module shoots at: one of the player's drones at its post, picked afresh each time and aimed at dead
    /// centre, else the player's character.
    /// </summary>
    public Node? GetTarget()
    {
        if (!The.player.Exists()) return null;
        if (The.player!.ActiveDrones().GetRandomOrDefault() is not { } decoy) return The.player.Node;
        attackTargetOffset = Vector3.Zero;
        return decoy.Transform;
    }

    /// <summary>Starts one attack, hosted on the module: its routines end with it.</summary>
    public void Attack() => Run(AttackSequence());

    /// <summary>Picks the aim offset of this attack: low at a player who has hidden too long, when the shot bursts.</summary>
    public void StartAttacking()
    {
        attackTargetOffset = PlayerHidesTooLong() && FiresExplosives() ? LowAimOffset : BodyAimOffset;
    }

    private bool PlayerHidesTooLong() =>
        The.player is { isCovered: true } player && modularBossController?.bossPawn?.behaviour is { attackPlayerCoverAfterTime: true } rules &&
        Time.Elapsed > player.takenCoverTime + rules.coverAttackDelay;

    private bool FiresExplosives() => weaponData?.GetProjectileFor(modularBossController?.bossPawn) is ExplosiveProjectile;

    /// <summary>One unit beside the aim point, on the module's side: the shot misses a player who runs.</summary>
    public Vector3 GetMissPlayerTargetPoint(Vector3 point) =>
        point + new Vector3(point.X < Node.Position.X ? MissOffset : -MissOffset, 0f, 0f);

    private IEnumerator<Wait> AttackSequence()
    {
        isAttacking = true;
        Node? target = GetTarget();
        if (target is not null) SetDirectionTarget(target.Position);
        yield return Wait.For(AttackPreparationSequence());
        StartAttacking();
        int count = (moduleData?.shotCountRange ?? new RangeI(1, 1)).ValidateNormal().GetRandom();
        float cooldown = weaponData?.cooldown ?? 0f;
        if (count == 1)
        {
            if (target.Exists()) Shoot(target!.Position + attackTargetOffset);
            yield return Wait.Seconds(cooldown);
        }
        else
        {
            for (int fired = 0; fired < count && The.player is { Alive: true }; fired++)
            {
                yield return Wait.Seconds(cooldown);
                if (!target.Exists()) break;
                Vector3 point = target!.Position;
                if (The.player is { GoingToPoint: true }) point = GetMissPlayerTargetPoint(point);
                Shoot(point + attackTargetOffset);
                SetDirectionTarget(point);
            }
        }
        yield return Wait.For(AfterAttackSequence());
        isAttacking = false;
        modularBossController?.StoppedAttacking();
    }

    /// <summary>Gets the gun ready to fire; the plain gun needs a frame.</summary>
    public virtual IEnumerator<Wait> AttackPreparationSequence()
    {
        yield return Wait.Frame;
    }

    /// <summary>The pause after the shots; the plain gun needs a frame.</summary>
    public virtual IEnumerator<Wait> AfterAttackSequence()
    {
        yield return Wait.Frame;
    }

    /// <summary>A gun that dies mid-attack first ends the attack, so the next one comes after a fresh delay.</summary>
    public override void Die(Vector3 deathVec, Projectile? projectile, bool selfDestroy)
    {
        if (alive && isAttacking)
        {
            isAttacking = false;
            modularBossController?.StoppedAttacking();
        }
        base.Die(deathVec, projectile, selfDestroy);
    }
}
