using Ravelin.Content.Turrets;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Turrets;

/// <summary>
/// A fight with the hero at the origin and a turret of a kind 15 units up the stage, dressed by an environment with the
/// hangar's turret skins and standing on a stage of its own.
/// </summary>
public sealed class TurretRange : IDisposable
{
    public const float Distance = 15f;

    private readonly FightScene fight = new();

    public TurretRange(TurretType type = TurretType.HeavyGun, Weapon? weapon = null)
    {
        TurretRecords.Register();
        Player = fight.AddPlayer(FightScene.Rifle());
        The.player = Player;
        Stage = SceneManager.Active.AddNode("Stage1").AddComponent<Stage>();
        Stage.Environment = new Environment { Name = "Test hall", turretSkins = TurretSkins.Of(TurretLook.Hangar) };
        Data = new TurretData
        {
            turretType = type,
            health = 50f,
            shotCountRange = new RangeI(3, 3),
            attackDelayRange = new RangeF(2f, 2f),
            weapon = weapon ?? new Weapon { Name = "Test gun", cooldown = 0.3f, bulletSpeed = 20f, spreadYaw = 0f, projectile = TurretProjectiles.Shell },
        };
        Turret = Objects.Instantiate(TurretTemplates.Turret, new Vector3(0f, 0f, Distance), Quaternion.Identity, Stage.Node);
        Turret.Init(Data, Stage, false, null);
    }

    public FightScene Fight => fight;
    public Player Player { get; }
    public Stage Stage { get; }
    public TurretData Data { get; }
    public Turret Turret { get; }

    /// <summary>Turret shots in flight.</summary>
    public List<Projectile> Shots() => fight.Logic.projectiles.Concat(fight.Logic.rockets).Where(p => p.ownerType != PawnType.Player).ToList();

    /// <summary>Runs until the condition holds or the time is up; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (float t = 0f; t < seconds; t += 1f / 60f)
        {
            if (condition()) return true;
            fight.Frame();
        }
        return condition();
    }

    public void Dispose() => fight.Dispose();
}
