using Ravelin.Content.Resources;

namespace Ravelin.Content.Missions;

/// <summary>
/// The kinds of soldier the old town's fights draw from, and its boss. A kind says how hard it is and how it fights;
/// its look and its gun come from the organisation it serves.
/// </summary>
public static class OpponentRecords
{
    public const string OpponentsFolder = "Opponents/";
    public const string BossesFolder = "Opponents/Bosses/";

    /// <summary>Cheap and quick to fall: the bulk of every early wave.</summary>
    public const string Gunman = "HavanaGunman";

    /// <summary>Steadier, with longer bursts.</summary>
    public const string Rifleman = "HavanaRifleman";

    /// <summary>Armoured and slow to fire; worth a grenade.</summary>
    public const string Bruiser = "HavanaBruiser";

    /// <summary>Helmet and vest on, two or three pieces: the first hits only knock the armour off.</summary>
    public const string Guard = "HavanaGuard";

    /// <summary>Fights on through three bars of health, shedding its armour as each one breaks.</summary>
    public const string Brute = "HavanaBrute";

    public const string Boss = "HavanaBoss";

    /// <summary>
    /// The same fight led by the organisation's second or third: its lieutenant, or its heavy. The boss card and the
    /// look are theirs; the fight is the head's own, so a tour meets all three of an organisation's bosses.
    /// </summary>
    public const string Lieutenant = "HavanaLieutenant", HeavyBoss = "HavanaHeavy";

    /// <summary>Keeps to its cover and hides between bursts.</summary>
    private static readonly EnemyBehaviourInfo Steady = new() { Name = "Steady", canCover = true };

    /// <summary>Moves between covers, sometimes firing on the run, and aims low at a player who hides too long.</summary>
    private static readonly EnemyBehaviourInfo Roaming = new()
    {
        Name = "Roaming",
        canChangeCovers = true,
        canShootWhileRunning = EnemyBehaviourInfo.BehaviourMode.Random,
        attackPlayerCoverAfterTime = true,
        coverAttackDelay = 4f,
    };

    /// <summary>Trusts its armour: seldom hides, and soon goes for a player who stays down.</summary>
    private static readonly EnemyBehaviourInfo Heavy = new()
    {
        Name = "Heavy",
        canCover = false,
        attackPlayerCoverAfterTime = true,
        coverAttackDelay = 2.5f,
    };

    /// <summary>Always on the move and always firing.</summary>
    private static readonly EnemyBehaviourInfo Leader = new()
    {
        Name = "Leader",
        canChangeCovers = true,
        canShootWhileRunning = EnemyBehaviourInfo.BehaviourMode.Always,
        attackPlayerCoverAfterTime = true,
        coverAttackDelay = 3f,
    };

    /// <summary>A soldier up on a vantage point stands in the open and stays there.</summary>
    public static readonly EnemyBehaviourInfo VantageBehaviour = new() { Name = "Vantage", canCover = false };

    public static void Register()
    {
        Opponent(Gunman, new MissionStageEnemy
        {
            behaviour = Steady,
            difficulty = 25,
            health = 40f,
            shotCountRange = new RangeI(2, 3),
            attackDelayRange = new RangeF(2.4f, 3.4f),
        });
        Opponent(Rifleman, new MissionStageEnemy
        {
            behaviour = Roaming,
            difficulty = 40,
            health = 60f,
            shotCountRange = new RangeI(3, 5),
            attackDelayRange = new RangeF(2.1f, 3.1f),
        });
        Opponent(Bruiser, new MissionStageEnemy
        {
            behaviour = Heavy,
            difficulty = 70,
            health = 110f,
            shotCountRange = new RangeI(1, 2),
            attackDelayRange = new RangeF(2.8f, 3.8f),
            overrideArmor = true,
            armorCountRange = new RangeI(1, 2),
        });
        Opponent(Guard, new MissionStageEnemy
        {
            behaviour = Roaming,
            difficulty = 55,
            health = 50f,
            shotCountRange = new RangeI(2, 4),
            attackDelayRange = new RangeF(2.4f, 3.4f),
            overrideArmor = true,
            armorCountRange = new RangeI(2, 3),
        });
        Opponent(Brute, new MissionStageEnemy
        {
            behaviour = Heavy,
            difficulty = 80,
            health = 45f,
            healthLayers = 3,
            shotCountRange = new RangeI(2, 3),
            attackDelayRange = new RangeF(2.6f, 3.6f),
            overrideArmor = true,
            armorCountRange = new RangeI(0, 1),
        });
        ContentAssets.RegisterOnce(BossesFolder + Boss, () => BuildBoss(Organization.BossSkinTypes.Boss));
        ContentAssets.RegisterOnce(BossesFolder + Lieutenant, () => BuildBoss(Organization.BossSkinTypes.Mini));
        ContentAssets.RegisterOnce(BossesFolder + HeavyBoss, () => BuildBoss(Organization.BossSkinTypes.Jugernaut));
    }

    public static MissionStageEnemy Load(string name) => AssetTable.Load<MissionStageEnemy>(OpponentsFolder + name)!;

    /// <summary>The boss of the old town: a heavy who leads with a rifle and answers cover with rockets.</summary>
    private static MissionStageBoss BuildBoss(Organization.BossSkinTypes look) => new()
    {
        behaviour = Leader,
        difficulty = 150,
        health = 150f,
        healthLayers = 3,
        shotCountRange = new RangeI(3, 5),
        attackDelayRange = new RangeF(2.2f, 3f),
        armorCountRange = new RangeI(1, 2),
        bossType = MissionStageBoss.BossType.Normal,
        bossSkinTypes = look,
        skinVariants = Factions.FactionBoss.OfItsKind,
        weapons = [WeaponRecords.Load(WeaponRecords.AssaultRifle).weapon!],
        playerCoverWeapons = [WeaponRecords.Load(WeaponRecords.RocketLauncher).weapon!],
    };

    /// <summary>A kind under "Opponents/", with its seasoned ranks beside it.</summary>
    internal static void Opponent(string name, MissionStageEnemy kind)
    {
        kind.OnValidate();
        ContentAssets.RegisterOnce(OpponentsFolder + name, () => kind);
        OpponentRanks.Register(name, kind);
    }
}
