namespace Ravelin.GameWorld;

public static partial class EnemyWaveGenerator
{
    /// <summary>
    /// Fills the wave's vantage points before anything else, from the wave's budget, and has the spawner put those
    /// soldiers in place at once. The pattern's chance is the chance that a point stays empty.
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
            if (VantageCandidates(plan, cover).GetRandomOrDefault() is not MissionStageEnemyData entry) break;

            cover.isFree = false;
            plan.Charge(entry.Difficulty);
            Organization organization = The.world!.organization!;
            Weapon weapon = organization.GetRandomWeapon(plan.budget, plan.MissionStage.stageType);
            // Unlike a later pick, a vantage soldier pays its weapon's own price, not the remote one.
            plan.Charge(weapon.difficultyCost);
            int armorCount = organization.TryToBuyArmor(ref plan.budget, ref plan.usedDifficulty);
            spawnDatas.Enqueue(new Wave.EnemySpawnData(weapon, armorCount));
            covers.Enqueue(cover);
            entries.Enqueue(entry);
            plan.CountPlacement(entry);
            plan.addedEnemyCount++;
        }
        if (entries.Count > 0) EnemyWaveSpawner.Instance?.PreSpawnVantagePointEnemies(plan.Wave, plan.WaveIndex, entries, covers, spawnDatas);
    }

    /// <summary>Affordable soldier entries, when the cover takes soldiers.</summary>
    private static List<IMissionEnemy> VantageCandidates(WavePlan plan, CoverPoint cover)
    {
        List<IMissionEnemy> candidates = [];
        if (Array.IndexOf(cover.allowedTypes, PawnEntityType.Enemy) < 0) return candidates;
        foreach (IMissionEnemy entry in plan.WaveList)
            if (entry.EnemyType == MissionEnemyType.Pawn && entry.Difficulty <= plan.budget) candidates.Add(entry);
        return candidates;
    }
}
