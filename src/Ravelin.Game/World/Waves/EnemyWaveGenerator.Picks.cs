namespace Ravelin.GameWorld;

public static partial class EnemyWaveGenerator
{
    /// <summary>
    /// Buys entries until the wave is full or nothing is left to buy. A pick that changes nothing would come out the
    /// same again after the reseed, so its entry leaves the wave instead.
    /// </summary>
    private static void Pick(WavePlan plan)
    {
        while (plan.WaveList.Count > 0)
        {
            plan.usedDifficulty = 0;
            ProjectRandom.SetToCurrentSpawnedEnemyCount(plan.Stage, plan.EnemyCount);
            IMissionEnemy? candidate = AffordableEntries(plan.WaveList, plan.budget).GetRandomOrDefault();
            if (candidate is null && plan.addedEnemyCount == 0) candidate = Cheapest(plan.WaveList);
            if (candidate is null) return;

            int enemiesBefore = plan.EnemyCount, entriesBefore = plan.WaveList.Count;
            if (candidate is MissionStageEnemyData pawnEntry && candidate.EnemyType == MissionEnemyType.Pawn)
                TryToSpawnPawnEnemy(plan, pawnEntry);
            else if (candidate is TurretSpawnData turretEntry && candidate.EnemyType == MissionEnemyType.Turret)
            {
                if (!TryToSpawnTurret(plan, turretEntry)) return;
            }
            else
                Log.Warn($"Unhandled mission enemy type: {candidate.EnemyType} current stage: {plan.Stage.Node.Name}");

            bool changedNothing = plan.EnemyCount == enemiesBefore && plan.WaveList.Count == entriesBefore && plan.usedDifficulty == 0;
            if (changedNothing) plan.WaveList.Remove(candidate);
            if (plan.IsFull) return;
        }
    }

    private static List<IMissionEnemy> AffordableEntries(List<IMissionEnemy> entries, int budget)
    {
        List<IMissionEnemy> affordable = [];
        foreach (IMissionEnemy entry in entries)
            if (entry.Difficulty <= budget) affordable.Add(entry);
        return affordable;
    }

    /// <summary>
    /// Buys a soldier: the record that suits the wave's covers, a weapon and armour, and, on foot, a free cover held
    /// for it. Without a cover the entry is not queued, though what it spent stays spent.
    /// </summary>
    private static void TryToSpawnPawnEnemy(WavePlan plan, MissionStageEnemyData entry)
    {
        MissionStageEnemy? record = GeneratePawn(plan, entry);
        if (record is null) return;
        plan.CountPlacement(entry);
        plan.Charge(record.difficulty);
        plan.addedEnemyCount++;

        Organization organization = The.world!.organization!;
        Weapon weapon = organization.GetRandomWeapon(plan.budget, plan.MissionStage.stageType);
        plan.Charge(Organization.CostOf(weapon));
        int armorCount = organization.TryToBuyArmor(ref plan.budget, ref plan.usedDifficulty);

        MissionStageEnemyData queued = record == entry.missionStageEnemy
            ? entry
            : new MissionStageEnemyData { missionStageEnemy = record, enemySpawnLimitData = entry.enemySpawnLimitData };
        if (plan.MissionStage.travesalMode == TraversalType.Vehicle)
        {
            Queue(plan.Wave, queued, new Wave.EnemySpawnData(weapon, armorCount));
            return;
        }
        // A rider takes a cover of its vehicle's kind, chosen now with the vehicle itself.
        Vehicle? vehicle = record.traversalMode == TraversalType.Vehicle ? PlannedVehicle(organization, record) : null;
        CoverPoint? cover = record.traversalMode == TraversalType.OnFoot
            ? plan.Stage.GetFreeRandomEnemyCover(plan.Wave, PawnEntityType.Enemy)
            : vehicle is null ? null : plan.Stage.GetFreeRandomEnemyCover(plan.Wave, vehicle.GetPawnEntityType());
        if (cover is null) return;
        cover.isFree = false;
        Queue(plan.Wave, queued, new Wave.EnemySpawnData(weapon, armorCount));
        plan.Wave.vehiclesToSpawn.Add(vehicle);
        plan.Wave.coversToTake.Add(cover);
    }

    private static void Queue(Wave wave, IMissionEnemy entry, Wave.EnemySpawnData spawnData)
    {
        wave.enemiesToSpawn.Add(entry);
        wave.enemySpawnDatas.Add(spawnData);
    }

    /// <summary>The entry's record when the wave's covers admit it, else the default enemy of a kind they admit.</summary>
    private static MissionStageEnemy? GeneratePawn(WavePlan plan, MissionStageEnemyData entry)
    {
        MissionStageEnemy? own = entry.missionStageEnemy;
        MissionStageEnemy? record = own is null ? null : CheckIfSpawnerIsAvailableForEnemy(own, plan.AvailablePawnEntityTypes);
        if (record != own)
        {
            Log.Warn("Unsupported enemy type detected, setting default enemy as replacement. Type: "
                + (own?.GetType().Name ?? "null") + " current stage: " + plan.Stage.Node.Name);
        }
        return record;
    }

    /// <summary>
    /// The record itself when a cover of the wave admits its kind (a boss always stands), else the default enemy of a
    /// kind the covers admit, or none.
    /// </summary>
    public static MissionStageEnemy? CheckIfSpawnerIsAvailableForEnemy(MissionStageEnemy missionEnemy, List<PawnEntityType> availablePawnEntityTypes)
    {
        if (missionEnemy is MissionStageBoss || availablePawnEntityTypes.Contains(PawnEntityType.Any)) return missionEnemy;
        PawnEntityType? needed = NeededCoverKind(missionEnemy);
        bool admitted = needed is not { } kind || availablePawnEntityTypes.Contains(kind);
        return admitted ? missionEnemy : GetDefaultEnemyOfSupportedType(availablePawnEntityTypes);
    }

    public static MissionStageEnemy? GetDefaultEnemyOfSupportedType(List<PawnEntityType> availablePawnEntityTypes)
    {
        ResourceManager.Misc? misc = The.resources.Exists() ? The.resources.misc : null;
        if (misc is null) return null;
        if (availablePawnEntityTypes.Contains(PawnEntityType.Any) || availablePawnEntityTypes.Contains(PawnEntityType.Enemy))
            return misc.defaultOnFootEnemy;
        if (availablePawnEntityTypes.Contains(PawnEntityType.GroundVehicle)) return misc.defaultGroundVehicleEnemy;
        if (availablePawnEntityTypes.Contains(PawnEntityType.WaterVehicle)) return misc.defaultWaterVehicleEnemy;
        if (availablePawnEntityTypes.Contains(PawnEntityType.FlyingDynamicVehicle)
            || availablePawnEntityTypes.Contains(PawnEntityType.FlyingStaticVehicle))
            return misc.defaultFlyingVehicleEnemy;
        return null;
    }
}
