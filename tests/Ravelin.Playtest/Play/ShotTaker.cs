namespace Ravelin.Playtest.Play;

/// <summary>
/// Decides when a picture is worth taking: each stage once in the middle of its fight, each weapon of the hero's once
/// while its shot is in the air, each status effect once as it holds an enemy, each war machine as it is shot apart,
/// and each game state and each screen once, a moment after it is first met. The window saves them.
/// </summary>
internal sealed class ShotTaker(string directory)
{
    /// <summary>Seconds into a fight at which it is pictured, once its first enemies are there.</summary>
    private const double FightSeconds = 3;

    /// <summary>Seconds a state has lasted before it is pictured: its screen opens a moment after the state begins.</summary>
    private const double StateSeconds = 2;

    private readonly HashSet<string> taken = [];
    private StripTaker? strips;
    private readonly Dictionary<string, double> screenSince = [];
    private string state = "";
    private double stateSince;
    private Stage? fightStage;
    private double fightSince;
    private int count;

    /// <summary>Seconds after a scenery moment ends (a blast, a run-in) at which it is pictured: the fireball at its fullest.</summary>
    private const double SceneryMomentSeconds = 0.3;

    private bool sceneryPlaying;
    private double? sceneryEndedAt;

    /// <summary>The file to save this frame's picture in, or none.</summary>
    public string? Due(double now)
    {
        if (!The.gameLogic.Exists()) return null;
        GameLogic logic = The.gameLogic!;
        strips ??= new StripTaker(Name);
        if (strips.Due() is { } strip) return strip;
        string current = logic.currentGameState.ToString();
        if (current != state)
        {
            state = current;
            stateSince = now;
        }
        if (now - stateSince >= StateSeconds && taken.Add("state " + state)) return Name(state);
        if (ScreenDue(now) is { } screen) return Name(screen);
        if (SceneryMomentDue(logic, now)) return Name("scenery");
        if (logic.currentGameState != GameLogic.GameState.Gameplay || logic.currentStage is not { } stage) return null;
        if (BossEntranceDue(stage, now) is { } entrance) return Name(entrance);
        if (BossDue(stage, now) is { } boss) return Name(boss);
        if (stage != fightStage)
        {
            fightStage = stage;
            fightSince = now;
        }
        if (WeaponInAction() is { } weapon && taken.Add("weapon " + weapon)) return Name("weapon-" + weapon);
        if (StatusOnAnEnemy(now) is { } status && taken.Add("status " + status)) return Name("status-" + status);
        if (EnemyThrowInAir() is { } thrown && taken.Add("thrown " + thrown)) return Name("thrown-" + thrown);
        bool inFight = stage.CurrentWave is { enemies.Count: > 0 };
        if (inFight && TurretFiring(stage) && taken.Add("turret " + stage.GetHashCode())) return Name("turret-firing");
        if (inFight && RidingTurretFiring(stage) && taken.Add("riding turret " + stage.GetHashCode())) return Name("turret-riding");
        if (inFight && HelicopterHovering(stage) && taken.Add("helicopter " + stage.GetHashCode())) return Name("helicopter");
        if (inFight && The.player.Exists() && The.player!.ActiveDrones().Count > 0 && taken.Add("drone " + stage.GetHashCode())) return Name("drone");
        if (!inFight || now - fightSince < FightSeconds) return null;
        return taken.Add("fight " + stage.GetHashCode()) ? Name("fight") : null;
    }

    /// <summary>A moment just after each stage's scripted scenery ended, once a stage.</summary>
    private bool SceneryMomentDue(GameLogic logic, double now)
    {
        if (sceneryPlaying && !logic.backgroundCutscene) sceneryEndedAt = now;
        sceneryPlaying = logic.backgroundCutscene;
        if (sceneryEndedAt is not { } ended || now - ended < SceneryMomentSeconds) return false;
        sceneryEndedAt = null;
        return logic.currentStage is { } stage && taken.Add("scenery " + stage.GetHashCode());
    }

    /// <summary>A turret of the wave is out and its first shots are on their way.</summary>
    private static bool TurretFiring(Stage stage)
    {
        bool shown = stage.CurrentWave!.enemies.Exists(enemy => enemy is Turret { isExposed: true, Alive: true });
        return shown && The.gameLogic!.projectiles.Concat(The.gameLogic.rockets).Any(shot => shot.ownerType != PawnType.Player);
    }

    /// <summary>A turret that rides a vehicle is out and firing.</summary>
    private static bool RidingTurretFiring(Stage stage) =>
        stage.CurrentWave!.enemies.Exists(enemy => enemy is Turret { isExposed: true, Alive: true, Vehicle: not null });

    /// <summary>A helicopter of the wave hovers at its cover, its rotor's ring on the ground below.</summary>
    private static bool HelicopterHovering(Stage stage) =>
        stage.CurrentWave!.enemies.Exists(enemy => enemy is Enemy { IsActivated: true, Alive: true, mountedVehicle: Helicopter { alive: true } });

    /// <summary>A screen that has stood open for a moment and has not been pictured yet, by its kind.</summary>
    private string? ScreenDue(double now)
    {
        foreach (MenuScreen screen in Objects.FindAll<MenuScreen>())
        {
            string kind = screen.GetType().Name;
            if (!screen.open)
            {
                screenSince.Remove(kind);
                continue;
            }
            if (!screenSince.TryGetValue(kind, out double since)) screenSince[kind] = since = now;
            if (now - since >= StateSeconds && taken.Add("screen " + kind)) return kind;
        }
        return null;
    }

    /// <summary>A war machine once whole on arrival, once with half its guns shot off, and once with its cabin open.</summary>
    private string? BossDue(Stage stage, double now)
    {
        if (stage.ModularBossController is not { bossPawn.IsActivated: true } machine) return null;
        int guns = machine.destroyableModules.Count;
        if (!bossSince.TryGetValue(machine, out (double Since, int Guns) first)) bossSince[machine] = first = (now, guns);
        if (now - first.Since >= StateSeconds && taken.Add("boss whole " + machine.GetHashCode())) return "boss-whole";
        bool halfGone = guns > 0 && guns * 2 <= first.Guns;
        if (halfGone && taken.Add("boss half " + machine.GetHashCode())) return "boss-half";
        if (machine.bossPawn is { passiveBehaviour: false, Alive: true } && taken.Add("boss pilot " + machine.GetHashCode())) return "boss-pilot";
        if (machine.bossPawn is { Alive: false } && !machine.isDead && DyingFor(machine, now) >= DyingSeconds
            && taken.Add("boss dying " + machine.GetHashCode())) return "boss-dying";
        return null;
    }

    private readonly Dictionary<ModularBossController, (double Since, int Guns)> bossSince = [];

    /// <summary>Seconds between the frames of a machine's entrance, and how many make its strip.</summary>
    private const double EntranceFrameSeconds = 0.3;

    private const int EntranceFrames = 10;

    private readonly Dictionary<ModularBossController, (double Last, int Taken)> entranceFrames = [];

    /// <summary>A strip of frames of a war machine driving in, while the game runs and before it has arrived.</summary>
    private string? BossEntranceDue(Stage stage, double now)
    {
        if (stage.ModularBossController is not { bossPawn: { IsActivated: false } pilot } machine || Time.Scale <= 0f || !pilot.GoingToPoint)
            return null;
        (double last, int count) = entranceFrames.GetValueOrDefault(machine, (double.MinValue, 0));
        if (count >= EntranceFrames || now - last < EntranceFrameSeconds) return null;
        entranceFrames[machine] = (now, count + 1);
        return $"boss-entrance-{count + 1:00}";
    }

    /// <summary>Seconds after the pilot's fall at which a dying machine is pictured: a falling gunship in mid-spin.</summary>
    private const double DyingSeconds = 0.7;

    private readonly Dictionary<ModularBossController, double> dyingSince = [];

    private double DyingFor(ModularBossController machine, double now)
    {
        if (!dyingSince.TryGetValue(machine, out double since)) dyingSince[machine] = since = now;
        return now - since;
    }

    /// <summary>Seconds an enemy's throw has flown before it is pictured, high in its arc.</summary>
    private const float ThrowFlightSeconds = 0.3f;

    /// <summary>The weapon of an enemy whose thrown grenade, bottle or flask is in the air, high in its arc.</summary>
    private static string? EnemyThrowInAir()
    {
        foreach (Projectile shot in The.gameLogic!.projectiles.Concat(The.gameLogic.rockets))
            if (shot is { ownerType: PawnType.Enemy, weapon.fireMode: Weapon.FireMode.Throwable } && shot.Node.ActiveInHierarchy
                && Time.Elapsed - shot.timeOfBirth >= ThrowFlightSeconds) return shot.weapon!.Name;
        return null;
    }

    /// <summary>Seconds a shot has flown before it is pictured, clear of the muzzle and of the hand.</summary>
    private const float ShotFlightSeconds = 0.2f;

    /// <summary>The weapon in the hero's hands while a shot of it is in the air, or its beam has burnt a moment.</summary>
    private static string? WeaponInAction()
    {
        if (The.player is not { Alive: true, weapon: { } weapon }) return null;
        foreach (Projectile shot in The.gameLogic!.projectiles.Concat(The.gameLogic.rockets))
        {
            if (shot.weapon != weapon || shot.ownerType != PawnType.Player || !shot.Node.ActiveInHierarchy) continue;
            float flown = Time.Elapsed - (shot is Laser beam ? beam.chargeStartTime : shot.timeOfBirth);
            if (flown >= ShotFlightSeconds) return weapon.Name;
        }
        return null;
    }

    /// <summary>A kind of status effect that has held living enemies for a moment, its look at its fullest.</summary>
    private EffectType? StatusOnAnEnemy(double now)
    {
        foreach (Enemy enemy in Objects.FindAll<Enemy>())
        {
            if (!enemy.Alive || enemy.effectModuleController is not { } effects) continue;
            foreach (EffectType kind in effects.particleDictionary.Keys)
            {
                if (!statusSeenSince.TryGetValue(kind, out double since)) statusSeenSince[kind] = since = now;
                if (now - since >= StatusSettleSeconds) return kind;
            }
        }
        return null;
    }

    private readonly Dictionary<EffectType, double> statusSeenSince = [];

    /// <summary>Seconds an effect has held before it is pictured, so its particles have risen.</summary>
    private const float StatusSettleSeconds = 0.6f;

    private string Name(string what)
    {
        Directory.CreateDirectory(directory);
        return Path.Combine(directory, $"{++count:00}-{what}.png");
    }
}
