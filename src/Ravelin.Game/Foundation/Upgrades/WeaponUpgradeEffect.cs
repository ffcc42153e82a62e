namespace Ravelin.Foundation;

/// <summary>Something an attachment does besides its stat modifiers; kept in the item file as its kind and its text.</summary>
public abstract class WeaponUpgradeEffect
{
    public abstract WeaponUpgradeEffectType EffectType { get; }

    /// <summary>Whether it changes each projectile the weapon fires.</summary>
    public abstract bool IsProjectileEffect { get; }

    public virtual void LevelUp(WeaponGadget weaponGadget, IUpgradeState state)
    {
    }

    /// <summary>Changes one projectile as the weapon fires it; only projectile effects do anything here.</summary>
    public virtual void ApplyEffectToProjectile(Projectile projectile)
    {
    }

    /// <summary>Its stored fields as a JSON object.</summary>
    public string SerializeToJson() => Json.Write(this);

    /// <summary>A new effect of a kind with its defaults; none for a kind that has no effect.</summary>
    public static WeaponUpgradeEffect? Create(WeaponUpgradeEffectType type) => type switch
    {
        WeaponUpgradeEffectType.AddAmmo => new AddAmmoUpgradeEffect(),
        WeaponUpgradeEffectType.SetMagazineType => new SetMagazineTypeUpgradeEffect(),
        _ => null,
    };

    /// <summary>An effect of a kind read from its stored text.</summary>
    /// <exception cref="FormatException">The text is not an effect of that kind.</exception>
    public static WeaponUpgradeEffect Read(WeaponUpgradeEffectType type, string json)
    {
        WeaponUpgradeEffect? effect = type switch
        {
            WeaponUpgradeEffectType.AddAmmo => Json.Read<AddAmmoUpgradeEffect>(json),
            WeaponUpgradeEffectType.SetMagazineType => Json.Read<SetMagazineTypeUpgradeEffect>(json),
            _ => throw new FormatException($"{type} is no kind of effect"),
        };
        return effect ?? throw new FormatException("The text holds no effect");
    }
}
