namespace Ravelin.Machines;

public sealed partial class ModularBossController
{
    /// <summary>
    /// Builds the machine: the chassis, the cabin unless the chassis has its own, then as many guns as the free mount
    /// points allow, each a random record on a random free point, all aimed at the player. Every pick draws from the
    /// global generator, which the caller has seeded from the level.
    /// </summary>
    public void SetupBoss(BossModuleData? vehicleModuleData, BossModuleData? cabinModuleData,
        List<BossModuleData> weaponModuleData, int maxWeapons, Stage? bossStage)
    {
        isDead = false;
        if (vehicleModuleData is null || Build<BossVehicleModule>(vehicleModuleData, Node.Position, Node, bossStage) is not { } chassis)
        {
            Log.Error("A modular boss needs a chassis module; it was built without one");
            return;
        }
        vehicleModule = chassis;
        chassis.SetupVehicleParticles(bossStage?.missionStage?.travesalMode ?? TraversalType.OnFoot);
        vehicle = chassis.vehicle;
        vehicle.Stage = bossStage;
        List<Node> freePoints = [.. chassis.weaponModulePoints];
        if (!chassis.builtInCabin) AddCabin(chassis, cabinModuleData, bossStage, freePoints);
        freePoints.RemoveAll(point => !point.Exists());
        int count = Math.Min(maxWeapons, freePoints.Count);
        for (int i = 0; i < count && weaponModuleData.Count > 0; i++) AddWeapon(weaponModuleData, freePoints, bossStage);
        AimGunsAtPlayer();
        destroyableModules.RemoveAll(module => !module.Exists());
    }

    private void AddCabin(BossVehicleModule chassis, BossModuleData? data, Stage? bossStage, List<Node> freePoints)
    {
        Node point = chassis.cabinModulePoint ?? chassis.Node;
        if (data is null || Build<BossCabinModule>(data, point.Position, chassis.Node, bossStage) is not { } cabin)
        {
            Log.Error("A modular boss without a cabin of its own needs a cabin module");
            return;
        }
        cabinModule = cabin;
        if (cabin.vehicleSeat is { } seat) vehicle!.seats = [seat, .. vehicle.seats.Skip(1)];
        freePoints.AddRange(cabin.weaponModulePoints);
    }

    private void AddWeapon(List<BossModuleData> records, List<Node> freePoints, Stage? bossStage)
    {
        BossModuleData data = records.GetRandomOrDefault()!;
        Node point = freePoints.GetRandomOrDefault()!;
        freePoints.Remove(point);
        if (Build<BossWeaponModule>(data, point.Position, point, bossStage) is not { } gun) return;
        destroyableModules.Add(gun);
        weaponModules.Add(gun);
    }

    /// <summary>A module from its template under "BossModules/", set up for this machine; none when it cannot be.</summary>
    private T? Build<T>(BossModuleData data, Vector3 position, Node parent, Stage? bossStage) where T : BossModule
    {
        if (The.resources?.LoadBossModuleTemplateByName(data.moduleTemplateName) is not T template)
        {
            Log.Error($"There is no boss module of the kind {typeof(T).Name} named \"{data.moduleTemplateName}\"");
            return null;
        }
        T module = Objects.Instantiate(template, position, Quaternion.Identity, parent);
        module.Initialize(this, data, bossStage);
        return module;
    }

    public void AimGunsAtPlayer()
    {
        if (!The.player.Exists()) return;
        foreach (BossWeaponModule gun in weaponModules) gun.SetDirectionTarget(The.player.Node.Position);
    }

    /// <summary>
    /// Seats the pilot: weapon away, bar hidden, sitting low in the cabin. He is no target until the cabin opens.
    /// </summary>
    public void SetupBossPawn(Boss boss)
    {
        bossPawn = boss;
        if (boss.weaponModel.Exists()) boss.weaponModel!.Node.Active = false;
        boss.SetHealthBarActive(false, true);
        boss.skinModel?.StartSitTank();
        boss.skinModel?.TakeCover();
    }
}
