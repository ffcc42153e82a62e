namespace Ravelin.Combat;

/// <summary>
/// One timed status effect left by a hit: its kind, how long it lasts, how long a fire zone still hands it out, and
/// the particles shown while it lasts. Its clock is advanced by the controller that holds it, or, for an effect that
/// a fire zone shares among everyone it reached, by the zone.
/// </summary>
public partial class EffectModule
{
    /// <summary>The particle effect shown while it lasts.</summary>
    public GameEffect? gameEffect;

    public EffectType effectType;

    /// <summary>The holding controller advances the clock; when false the source does, once for every holder.</summary>
    public bool updateInEffectModuleController = true;

    /// <summary>Seconds; the effect ends when its clock reaches this.</summary>
    public float totalDuration = 3f;

    /// <summary>Seconds during which a fire zone still hands the effect out.</summary>
    public float freeDuration;

    /// <summary>The particles made for this effect, when it was the first of its kind on its holder.</summary>
    [Runtime]
    public GameEffect? gameEffectInstance;

    [Runtime]
    public EffectOwner effectOwner;

    /// <summary>Seconds on the effect's clock.</summary>
    [Runtime]
    public float passedTime;

    public bool IsTotalExpired => passedTime >= totalDuration;

    public bool IsFreeExpired => passedTime >= freeDuration;

    /// <summary>Advances the clock; true once the effect has run its whole duration.</summary>
    public virtual bool UpdateEffect(float time)
    {
        passedTime += time;
        return totalDuration <= passedTime;
    }

    public virtual void ResetTime() => passedTime = 0f;

    /// <summary>The side that caused an effect, which decides whom it may hurt.</summary>
    public enum EffectOwner
    {
        None = 0,
        Player = 1,
        Enemy = 2,
    }
}
