namespace Ravelin.Foundation;

/// <summary>
/// A weapon the player can carry, and the record through which the game reads its numbers: damage, delay between
/// shots, critical chance, magazine size and what its equipped magazine, scope and silencer add. The asset lives for
/// the whole run, so the run-time state written at start-up and by the screens survives scene reloads.
/// </summary>
public sealed partial class WeaponGadget : Gadget
{
    public Sprite? projectileIcon;
    public Sprite? projectileBlackOutlineIcon;

    /// <summary>After each shot the selected gadget button shows a reload.</summary>
    public bool showReloadCooldown;

    /// <summary>Its asset name is the weapon name of every upgrade record and save list.</summary>
    public Weapon? weapon;

    /// <summary>Never runs out, is never offered magazines and is not listed on the weapons screen.</summary>
    public bool infiniteAmmo;

    /// <summary>The base magazine size.</summary>
    public int ammoCount = 10;

    /// <summary>Remote tuning; start-up replaces it when the remote configuration lists any overrides.</summary>
    public WeaponOverride? weaponOverride;

    public bool showSilencerOnCards = true;

    /// <summary>Extra rounds per legacy upgrade level.</summary>
    public int ammoPerUpgrade = 2;

    public MagazineUpgradeConfig? magazineUpgradeConfig;
    public ScopeUpgradeConfig? scopeUpgradeConfig;
    public SilencerUpgradeConfig? silencerUpgradeConfig;

    /// <summary>The base critical chance, from the remote weapon-type modifiers; 0 until start-up writes it.</summary>
    [Runtime]
    public float criticalChance;

    /// <summary>The weapon's asset name, by which saves and upgrades know it; "" without a weapon.</summary>
    public string WeaponName => weapon?.Name ?? "";

    public float GetBaseCritChance() => criticalChance;

    public float GetCritChance() => criticalChance + criticalChance * statModifierData.CriticalChanceModifier;

    public int GetBaseAmmoCount() => GetBaseAmmoCount(weaponOverride);

    /// <summary>The override's rounds when a record is given, even one without a weapon name; else the gadget's own.</summary>
    public int GetBaseAmmoCount(WeaponOverride? weaponOverride) => weaponOverride?.GtBullets ?? ammoCount;

    /// <summary>The magazine size in use: the equipped magazine's, else the base plus the legacy levels.</summary>
    public int GetAmmoCount(WeaponOverride? weaponOverride, IUpgradeState state)
    {
        int legacyLevel = state.GetGadgetLevel(this);
        if (equippedMagazineUpgrade?.AmmoCount is { } magazineSize) return magazineSize;
        return GetBaseAmmoCount(weaponOverride) + legacyLevel * ammoPerUpgrade;
    }

    /// <summary>The override's damage when it names its weapon, else the damage of the weapon's round.</summary>
    public float GetBaseDamage() =>
        weaponOverride is { } tuning && !tuning.IsNull() ? tuning.BltDmg : weapon?.projectile?.hitDamage ?? 0f;

    /// <summary>The damage of one hit, with what the equipped upgrades add.</summary>
    public float GetDamage()
    {
        float baseDamage = GetBaseDamage();
        return baseDamage + baseDamage * statModifierData.DamageModifier;
    }

    /// <summary>The override's delay when it names its weapon, else the weapon's own.</summary>
    public float GetBaseFireDelay() => weaponOverride is { } tuning && !tuning.IsNull() ? tuning.FrDelay : weapon?.cooldown ?? 0f;

    /// <summary>A positive fire-rate modifier shortens the delay.</summary>
    public float GetFireDelay()
    {
        float baseDelay = GetBaseFireDelay();
        return baseDelay - baseDelay * statModifierData.FireRateModifier;
    }
}
