namespace Ravelin.Game.Tests.Bosses;

/// <summary>A modular boss is assembled from the level's own seed, so a level always brings the same machine.</summary>
public sealed class BossAssemblyTests
{
    [Theory]
    [InlineData(BossStage.TankMission, VehicleType.BossModular)]
    [InlineData(BossStage.GunshipMission, VehicleType.FlyingDynamic)]
    public void The_same_level_builds_the_same_boss_and_the_generator_goes_on_as_before(string mission, VehicleType chassis)
    {
        using var boss = new BossStage(mission);
        ModularBossController first = boss.UntilMachineArrives();
        Assert.Equal(chassis, first.vehicle!.vehicleType);
        MissionStageBoss record = boss.Stage!.missionBossStage!.stageBoss!;

        RandomState before = Rng.State;
        ModularBossController again = Objects.Instantiate(first.Node, boss.Stage.Node).GetComponent<ModularBossController>()!;
        again.weaponModules.Clear();
        again.destroyableModules.Clear();
        EnemyWaveSpawner.CreateModularBoss(again, record, boss.Stage);

        Assert.Equal(before, Rng.State);
        Assert.Equal(Layout(first), Layout(again));
        Assert.Equal(record.maxWeaponModuleCount, again.weaponModules.Count);
        Assert.Empty(boss.App.Errors);
    }

    /// <summary>Each gun's kind and the mount it stands on, with the chassis and cabin.</summary>
    private static string Layout(ModularBossController machine) =>
        $"{machine.vehicleModule!.moduleData!.Name} {machine.cabinModule?.moduleData!.Name} " +
        string.Join(", ", machine.weaponModules.ConvertAll(gun => $"{gun.moduleData!.Name} on {gun.Node.Parent!.Name}"));
}
