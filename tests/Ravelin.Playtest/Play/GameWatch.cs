namespace Ravelin.Playtest.Play;

/// <summary>
/// Reads the game as it runs: missions won, deaths, and whether anything moved forward lately. Progress is any change
/// of the saved place, the game state, the stage, the enemies left, the waves done or the parts left of a war machine.
/// </summary>
internal sealed class GameWatch
{
    /// <summary>Seconds of play without progress that count as a stall.</summary>
    public const double StallSeconds = 120;

    /// <summary>
    /// Seconds of play in which no stage is won that count as a stall too: a fight lost over and over again moves the
    /// game from play to the game-over screen and back, but never forward.
    /// </summary>
    public const double NoStageWonSeconds = 900;

    private (int Level, int Stage) furthest;
    private double furthestAt;

    private int? startLevel;
    private bool playerWasAlive;
    private string lastProgress = "";
    private double lastProgressAt;

    public int Missions { get; private set; }
    public int Deaths { get; private set; }

    /// <summary>Health the player's character lost, over the whole run; armour that took a hit costs none.</summary>
    public double DamageTaken { get; private set; }

    private Player? watchedPlayer;
    private float lastHealth;

    /// <summary>Call once a frame; true when the game has made no progress for <see cref="StallSeconds"/>.</summary>
    public bool Observe(double now)
    {
        CountMissions();
        CountDeaths();
        CountDamage();
        string progress = ProgressKey();
        if (progress != lastProgress)
        {
            lastProgress = progress;
            lastProgressAt = now;
        }
        Var.LevelPack place = Var.gameSaveData.levelPack;
        if ((place.overallLevel, place.overallStage).CompareTo(furthest) > 0)
        {
            furthest = (place.overallLevel, place.overallStage);
            furthestAt = now;
        }
        return now - lastProgressAt >= StallSeconds || now - furthestAt >= NoStageWonSeconds;
    }

    /// <summary>A new player takes over: the time to win a stage runs from now.</summary>
    public void NewPlayer(double now) => furthestAt = now;

    /// <summary>The state of play in one line, for the stall report and for telling progress.</summary>
    public static string Describe()
    {
        Var.LevelPack place = Var.gameSaveData.levelPack;
        GameLogic? logic = The.gameLogic.Exists() ? The.gameLogic : null;
        Stage? stage = logic?.currentStage;
        Player? player = The.player.Exists() ? The.player : null;
        return $"scene {SceneManager.Active.Name} state {logic?.currentGameState} level {place.overallLevel} " +
            $"mission {place.currentMission} parts {place.levelCompletedParts} stage {stage?.Node.Name} " +
            $"enemies left {stage?.EnemiesLeft} waves done {stage?.completedWaves} " +
            $"player {(player is null ? "none" : player.Alive ? "alive" : "dead")} at {player?.Node.Position} going {player?.GoingToPoint} " +
            $"aiming at {Aim(player)} " +
            $"camera at {Camera.Main?.Node.Position} enemies {Enemies(stage)}{Machine(stage)} shots in flight {Shots(logic)} " +
            $"buttons {PressableButtons()}";
    }

    /// <summary>The buttons a press would reach now, and whether the main canvas takes input at all.</summary>
    private static string PressableButtons()
    {
        var names = new List<string>();
        foreach (Button button in Objects.FindAll<Button>())
            if (UiInput.PressPointOf(button) is not null) names.Add(button.Node.Name);
        bool? input = SaferInterstitials.Instance?.mainGraphicRaycaster?.inputEnabled;
        return $"[{string.Join(", ", names)}] input {(input is null ? "unknown" : input.Value ? "on" : "off")}";
    }

    /// <summary>A modular boss's state: what is left of it, whether it attacks, and what its pilot does.</summary>
    private static string Machine(Stage? stage)
    {
        if (stage?.ModularBossController is not { } boss) return "";
        string pilot = boss.bossPawn is not { } p ? "none"
            : $"{(p.passiveBehaviour ? "seated" : "fighting")}{(p.GoingToPoint ? " going" : "")}{(p.ComingInFromSpawner ? " coming in" : "")}" +
              $"{(p.Alive ? "" : " dead")}{(p.IsActivated ? "" : " idle")} targetable {The.gameLogic?.targetableElements.Contains(p)}";
        string modules = "";
        foreach (BossModule module in boss.destroyableModules)
            modules += $"[{module.Node.Name} at {module.Node.Position} health {module.health:0}/{module.maxHealth:0} {(module.Node.ActiveInHierarchy ? "on" : "off")} " +
                $"targetable {The.gameLogic?.targetableElements.Contains(module)}]";
        return $" boss machine: {boss.destroyableModules.Count} modules {modules} and {boss.weaponModules.Count} guns left, " +
            $"attacking {boss.attacking}, next attack in {boss.timeToAttack - Time.Elapsed:0.0}, cabin routine {(boss.cabinRoutine is null ? "none" : "set")}, " +
            $"pilot {pilot}";
    }

    private static string Shots(GameLogic? logic)
    {
        if (logic is null) return "";
        string text = "";
        foreach (Projectile shot in logic.projectiles) text += Shot(shot);
        text += $" rockets {logic.rockets.Count}";
        foreach (Projectile rocket in logic.rockets) text += Shot(rocket);
        return text;
    }

    /// <summary>What the hero aims at this frame, and for a prop, whose it is and whether it takes shots yet.</summary>
    private static string Aim(Player? player)
    {
        if (player?.targetElement is not Component target) return "nothing";
        string text = $"{target.Node.Name} at {target.Node.Position} with {player.weapon?.Name ?? "no weapon"}";
        if (target is Prop prop)
            text += $" (a prop of {prop.Stage?.Node.Name}{(prop.IsActivated ? "" : ", not active")}{(prop.forceEnable ? ", forced" : "")}" +
                $"{(prop.Node.ActiveInHierarchy ? "" : ", hidden")})";
        return text;
    }

    private static string Shot(Projectile shot) =>
        $"[{shot.ownerType} {shot.GetType().Name} {shot.Node.Name} at {shot.Node.Position} v {shot.velocity} age {Time.Elapsed - shot.timeOfBirth:0.0} " +
        $"{(shot.Node.ActiveInHierarchy ? "on" : "off")}{(shot.Exists() ? "" : " destroyed")}{(The.gameLogic?.targetableElements.Contains(shot) == true ? " targetable" : "")}]";

    private static string Enemies(Stage? stage)
    {
        if (stage?.CurrentWave is not { } wave) return "";
        string text = $"{wave.enemies.Count} in wave, {wave.enemiesToSpawn.Count} to come, pattern {wave.pattern?.Node.Name} covers";
        if (wave.pattern is { } pattern)
            foreach (CoverPoint cover in pattern.coverPoints)
                text += $" ({cover.type} {cover.user} at {cover.Node.Position} {(cover.Node.ActiveInHierarchy ? "" : "off")})";
        text += ": ";
        foreach (IEnemy enemy in wave.enemies)
            if (enemy is Enemy soldier)
                text += $"[{soldier.Node.Name} at {soldier.Node.Position} health {soldier.health:0} " +
                    $"{(soldier.IsActivated ? "active" : "idle")}{(soldier.Enabled ? "" : " disabled")}{(soldier.Alive ? "" : " dead")}{(soldier.attacking ? " attacking" : "")}" +
                    $"{(soldier.isCovered ? " covered" : "")}{(soldier.GoingToPoint ? " going" : "")}" +
                    $"{(soldier.ComingInFromSpawner ? " coming in" : "")}{(soldier.vaulting ? " vaulting" : "")} attack in {soldier.timeToAttack - Time.Elapsed:0.0} cover {soldier.CurrentCover?.Node.Name}]";
        return text;
    }

    /// <summary>
    /// What counts as moving forward: the place in the game, not where things stand in it. A war machine is one enemy
    /// until its pilot falls, so each of its parts shot off counts, as a fallen soldier does.
    /// </summary>
    private static string ProgressKey()
    {
        Var.LevelPack place = Var.gameSaveData.levelPack;
        GameLogic? logic = The.gameLogic.Exists() ? The.gameLogic : null;
        Stage? stage = logic?.currentStage;
        return $"{SceneManager.Active.Name} {logic?.currentGameState} {place.overallLevel} {place.currentMission} " +
            $"{place.levelCompletedParts} {stage?.Node.Name} {stage?.EnemiesLeft} {stage?.completedWaves} " +
            $"{stage?.ModularBossController?.destroyableModules.Count}";
    }

    private void CountMissions()
    {
        if (!GameInitializer.initialized) return;
        int level = Var.gameSaveData.levelPack.overallLevel;
        startLevel ??= level;
        Missions = Math.Max(Missions, level - startLevel.Value);
    }

    private void CountDamage()
    {
        Player? player = The.player;
        if (player is null)
        {
            // Holding the last scene's hero would hold that whole scene in memory.
            watchedPlayer = null;
            return;
        }
        if (player != watchedPlayer)
        {
            watchedPlayer = player;
            lastHealth = player.health;
            return;
        }
        if (player.health < lastHealth) DamageTaken += lastHealth - Math.Max(player.health, 0f);
        lastHealth = player.health;
    }

    private void CountDeaths()
    {
        bool alive = The.player.Exists() && The.player!.Alive;
        if (playerWasAlive && !alive && The.player.Exists())
        {
            Deaths++;
            Console.Error.WriteLine($"death {Deaths} in {The.gameLogic?.currentStage?.Node.Name}, " +
                $"{The.gameLogic?.currentStage?.EnemiesLeft} enemies left: {Enemies(The.gameLogic?.currentStage)}");
        }
        playerWasAlive = alive;
    }
}
