namespace Ravelin.GameWorld;

public static partial class EnemyWaveGenerator
{
    /// <summary>
    /// Fills the wave's vantage points before anything else, from the wave's budget, and has the spawner put those
    /// soldiers and turrets in place at once. The pattern's chance is the chance that a point stays empty.
    /// </summary>
    private static void PreSpawnVantagePointEnemies(WavePlan plan)
    {
        Queue<IMissionEnemy> entries = new();
        Queue<CoverPoint> covers = new();
        Queue<Wave.EnemySpawnData> spawnDatas = new();
        Pattern pattern = plan.Wave.pattern!;
        foreach (CoverPoint cover in pattern.coverPoints)
        {
            if (cover.type != CoverType.VantagePoint) continue;
            if (plan.Wave.enemies.Count >= plan.MissionStage.maxOpponentsInScene) break;
            ProjectRandom.SetToStageEnemyCount(plan.Stage, plan.Wave);
            // The pattern set-up gives a stage only to the vantage points it keeps.
            if (cover.Stage != plan.Stage) continue;
            if (Rng.Range(1, 101) <= pattern.chanceToSpawnEnemyInsideVantagePoint) continue;
            if (VantageCandidates(plan, cover).GetRandomOrDefault() is not { } entry) break;
            if (entry is TurretSpawnData { turretData: var turret } && (turret is null || !HasTurretSkin(plan.Stage, turret))) continue;

            cover.isFree = false;
            plan.Charge(entry.Difficulty);
            if (entry.EnemyType == MissionEnemyType.Pawn) spawnDatas.Enqueue(ArmVantageSoldier(plan));
            covers.Enqueue(cover);
            entries.Enqueue(entry);
            plan.CountPlacement(entry);
            plan.addedEnemyCount++;
        }
        if (entries.Count > 0) EnemyWaveSpawner.Instance?.PreSpawnVantagePointEnemies(plan.Wave, plan.WaveIndex, entries, covers, spawnDatas);
    }

    /// <summary>A vantage soldier's weapon and armour. Unlike a later pick, it pays its weapon's own price, not the remote one.</summary>
    private static Wave.EnemySpawnData ArmVantageSoldier(WavePlan plan)
    {
        Organization organization = The.world!.organization!;
        Weapon weapon = organization.GetRandomWeapon(plan.budget, plan.MissionStage.stageType);
        plan.Charge(weapon.difficultyCost);
        int armorCount = organization.TryToBuyArmor(ref plan.budget, ref plan.usedDifficulty);
        return new Wave.EnemySpawnData(weapon, armorCount);
    }

    /// <summary>Affordable entries the cover takes: soldiers when it lists soldiers, turrets when it lists turrets.</summary>
    private static List<IMissionEnemy> VantageCandidates(WavePlan plan, CoverPoint cover)
    {
        bool soldiers = Array.IndexOf(cover.allowedTypes, PawnEntityType.Enemy) >= 0;
        bool turrets = Array.IndexOf(cover.allowedTypes, PawnEntityType.Turret) >= 0;
        List<IMissionEnemy> candidates = [];
        foreach (IMissionEnemy entry in plan.WaveList)
        {
            if (entry.Difficulty > plan.budget) continue;
            if (entry.EnemyType == MissionEnemyType.Pawn ? soldiers : turrets) candidates.Add(entry);
        }
        return candidates;
    }
}
