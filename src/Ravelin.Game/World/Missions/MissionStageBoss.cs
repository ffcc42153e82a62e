namespace Ravelin.GameWorld;

/// <summary>The enemy kind of a boss.</summary>
public partial class MissionStageBoss : MissionStageEnemy
{
    /// <summary>What a boss falls back to when it has no weapon for the player in cover.</summary>
    public const string DefaultCoverWeaponName = "BossRocketLauncher";

    public enum BossType
    {
        Mini = 0,
        Normal = 1,
    }

    /// <summary>The icon on the menus and the boss intro, and how the spawner sets the boss up.</summary>
    public BossType bossType = BossType.Mini;

    /// <summary>Which of the organisation's boss looks it wears.</summary>
    public Organization.BossSkinTypes bossSkinTypes = Organization.BossSkinTypes.Mini;

    /// <summary>Weapons the boss switches to while the player is in cover.</summary>
    public List<Weapon> playerCoverWeapons = [];

    /// <summary>The boss's own weapons.</summary>
    public List<Weapon> weapons = [];

    /// <summary>The boss is a vehicle assembled from modules.</summary>
    public bool isModular;

    public int maxWeaponModuleCount = 2;

    /// <summary>
    /// A random weapon for the player in cover; without one, the weapon of that name, and without that the resource
    /// manager's default.
    /// </summary>
    public Weapon? GetRandomCoverWeaponOrDefault(string defaultWeaponName) =>
        playerCoverWeapons.GetRandomOrDefault()
        ?? The.resources?.FindWeaponByName(defaultWeaponName)
        ?? The.resources?.defaultBossCoverWeapon;
}
