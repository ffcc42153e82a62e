namespace Ravelin.Combat;

public abstract partial class Projectile
{
    /// <summary>Share of a hit's damage that fire ammunition keeps; the rest comes as its small blast.</summary>
    private const float FireMagazineShare = 0.5f;

    /// <summary>Share of enemy damage dealt to a player who revived, when the remote switch asks for it.</summary>
    private const float RevivedPlayerShare = 0.5f;

    /// <summary>Share of a hit's damage that poison and frost deal over their whole duration.</summary>
    private const float StatusDamageShare = 0.5f;

    private const float StatusSeconds = 3f;

    /// <summary>
    /// The damage of one hit, the same at every call: the gadget's damage for a player's shot, else the remote
    /// override's, else the template's; halved for fire ammunition, raised for a critical hit, and halved for an enemy's
    /// shot at a player who revived when the remote switch asks for it.
    /// </summary>
    public virtual float GetHitDamage()
    {
        float damage = BaseDamage();
        if (magazineType is MagazineType.Fire or MagazineType.FireBig) damage *= FireMagazineShare;
        if (isCritical) damage *= ZinKit.gameConfig.criticalDamageMultiplier;
        if (HurtsARevivedPlayerLess()) damage *= RevivedPlayerShare;
        return damage;
    }

    /// <summary>Gives a fired projectile its ammunition kind; poison rounds also carry a poison effect.</summary>
    public void SetMagazine(MagazineType type)
    {
        magazineType = type;
        if (type is MagazineType.Poison or MagazineType.PoisonBig) ApplyPoison();
    }

    public void ApplyPoison() => AddStatus(EffectType.Poison, The.resources?.effects.poisonEffect);

    public void ApplyFrost() => AddStatus(EffectType.Frost, The.resources?.effects.frostEffect);

    protected bool HasFireMagazine => magazineType is MagazineType.Fire or MagazineType.FireBig;

    private float BaseDamage()
    {
        if (weaponGadget is not null) return weaponGadget.GetDamage();
        if (weaponOverride is { } tuning && !tuning.IsNull()) return tuning.BltDmg;
        return hitDamage;
    }

    private bool HurtsARevivedPlayerLess() =>
        ZinKit.gameConfig.playerReviveHalfDamageReduction == 1
        && Var.gameSaveData.playerRevivedInThisMission
        && ownerType is PawnType.Enemy or PawnType.Turret;

    private void AddStatus(EffectType kind, GameEffect? particles) => DamageEffects.Add(new DamageEffectModule
    {
        damageValue = GetHitDamage() * StatusDamageShare,
        totalDuration = StatusSeconds,
        gameEffect = particles,
        effectType = kind,
        updateInEffectModuleController = true,
    });
}
