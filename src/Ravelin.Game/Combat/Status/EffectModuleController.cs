namespace Ravelin.Combat;

/// <summary>
/// The status effects on a damageable object: it holds them in order of arrival, shows one particle effect per kind,
/// deals the damage-over-time ones evenly every frame, and lets each go when its clock runs out. It keeps references
/// to records it does not own: a projectile's, or the single record that a fire zone shares.
/// </summary>
public sealed partial class EffectModuleController : Component
{
    /// <summary>Where the particles sit; the controller's own node when unset.</summary>
    public Node? effectSpawnPoint;

    /// <summary>What takes the damage; its owner sets it when it is made.</summary>
    public IDamageable? damageable { get; set; }

    public List<EffectModule> effectModules = [];

    /// <summary>At most one particle instance per kind.</summary>
    public Dictionary<EffectType, GameEffect> particleDictionary = [];

    /// <summary>
    /// Takes on an effect. The very record arriving again, as a held beam delivers it every frame, only restarts the
    /// clocks of its kind and their particles.
    /// </summary>
    public void AddEffect(EffectModule newEffect, Projectile? projectile)
    {
        if (effectModules.Contains(newEffect))
        {
            RestartKind(newEffect.effectType);
            return;
        }
        effectModules.Add(newEffect);
        if (newEffect.gameEffect is null || particleDictionary.ContainsKey(newEffect.effectType)) return;
        newEffect.effectOwner = projectile is null ? EffectModule.EffectOwner.None : projectile.ownerType.ToEffectOwner();
        GameEffect instance = ShowParticles(newEffect);
        newEffect.gameEffectInstance = instance;
        particleDictionary[newEffect.effectType] = instance;
    }

    /// <summary>An enemy's effect hurts only the player's character, the player's everyone else, a neutral one anyone.</summary>
    public bool CanEffectDoDamage(EffectModule effect)
    {
        bool onPlayer = damageable is not null && ReferenceEquals(damageable, The.player);
        return effect.effectOwner switch
        {
            EffectModule.EffectOwner.Enemy => onPlayer,
            EffectModule.EffectOwner.Player => !onPlayer,
            _ => true,
        };
    }

    /// <summary>Lets every effect go and stops its particles; the holder died.</summary>
    public void DisableAllEffects()
    {
        while (effectModules.Count > 0)
        {
            EffectModule effect = effectModules[0];
            if (particleDictionary.Remove(effect.effectType, out GameEffect? particles) && particles.Exists())
                particles.StopAllParticleSystems();
            effectModules.RemoveAt(0);
        }
    }

    protected override void OnUpdate()
    {
        float frameTime = Time.Delta;
        int i = 0;
        while (i < effectModules.Count)
        {
            EffectModule effect = effectModules[i];
            if (effect is DamageEffectModule damaging && CanEffectDoDamage(effect))
                damageable?.TakeDamage(damaging.DamagePerSecond * frameTime, dotEffect: true);
            // Taking the damage may have killed the holder and emptied the list under us.
            if (i >= effectModules.Count || effectModules[i] != effect) break;
            if (effect.updateInEffectModuleController) effect.UpdateEffect(frameTime);
            if (effect.IsTotalExpired) Expire(i, effect);
            else i++;
        }
    }

    private void Expire(int index, EffectModule effect)
    {
        if (effect.gameEffectInstance.Exists()) effect.gameEffectInstance.Kill();
        particleDictionary.Remove(effect.effectType);
        effectModules.RemoveAt(index);
    }

    private void RestartKind(EffectType kind)
    {
        if (particleDictionary.TryGetValue(kind, out GameEffect? particles) && particles.Exists()) particles.ResetTime();
        foreach (EffectModule held in effectModules)
            if (held.effectType == kind) held.ResetTime();
    }

    private GameEffect ShowParticles(EffectModule effect)
    {
        Node at = effectSpawnPoint ?? Node;
        GameEffect instance = Objects.Instantiate(effect.gameEffect!, at.Position, at.Rotation, Node);
        instance.lifetime = effect.totalDuration;
        return instance;
    }
}
