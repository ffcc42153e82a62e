/*
 * Checks the modular bosses, from their records down to the templates those records name, and the
 * card that introduces a boss. CheckModularBosses picks the records marked isModular; each has its
 * module list checked, then each module's template by its type. The chassis vehicles are then
 * matched against the levels that field that boss, whose end backgrounds must offer an entrance
 * for that type of vehicle. The card is checked once, after the records, because it belongs to the
 * game's UI and not to a boss.
 */
namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The war machines: what each record is assembled from, how it comes in, and its card.</summary>
public sealed partial class ContentCheck
{
    private void CheckModularBosses()
    {
        foreach ((string path, MissionStageBoss boss) in AllUnder<MissionStageBoss>(ResourceManager.BossesFolder))
            if (boss.isModular) A_modular_boss_rides_a_chassis_with_a_cabin_and_guns_that_can_be_shot_off(path, boss);
        The_boss_card_animates_in_real_time();
    }

    private void A_modular_boss_rides_a_chassis_with_a_cabin_and_guns_that_can_be_shot_off(string path, MissionStageBoss boss)
    {
        Require(boss.traversalMode == TraversalType.Vehicle, path, "a modular boss's record has traversalMode Vehicle");
        Require(boss.ModulesOf(BossModuleData.ModuleType.Cabin).Count > 0, path, "a modular boss lists a cabin");
        List<BossModuleData> chassis = boss.ModulesOf(BossModuleData.ModuleType.Vehicle);
        Require(chassis.Count > 0, path, "a modular boss lists a chassis");
        foreach (BossModuleData record in boss.availableModules)
        {
            string name = $"{path}/{record.Name}";
            // A template that comes back null skips the chassis rule but still goes to the gun
            // rule, whose pattern fails on null and so reports the record there.
            BossModule? template = Resolve<BossModule>(ResourceManager.BossModulesFolder + record.moduleTemplateName, name);
            if (record.moduleType == BossModuleData.ModuleType.Vehicle && template is not null) A_chassis_is_sound(name, template);
            if (record.moduleType == BossModuleData.ModuleType.Weapon) A_gun_module_can_be_shot_off_and_fires(name, record, template);
        }
        // The chassis templates are loaded again to learn their vehicle type. A record without a
        // vehicle drops out of the pattern here, as A_chassis_is_sound has already reported it.
        // Levels name a boss without its folder, so the folder is put in front before comparing
        // with path.
        foreach (BossModuleData record in chassis)
            if (resources.LoadBossModuleTemplateByName(record.moduleTemplateName) is BossVehicleModule { vehicle: { } vehicle })
                foreach (LevelData.Data level in ShippedLevels())
                    if (ResourceManager.BossesFolder + level.bossName == path) Its_boss_backgrounds_have_an_entrance_for(level, path, vehicle.vehicleType);
    }

    private void A_chassis_is_sound(string name, BossModule template)
    {
        // Both the module and its vehicle are bound by this pattern. The return below is needed
        // because the later checks read them.
        if (template is not BossVehicleModule { vehicle: { } vehicle } chassis)
        {
            Fault(name, "a chassis record names a chassis module with its vehicle");
            return;
        }
        Require(!vehicle.destructibe, name, "a modular boss's chassis vehicle is not destructibe");
        bool flies = vehicle.vehicleType is VehicleType.FlyingDynamic or VehicleType.FlyingStatic;
        // The test for ModularHelicopter binds before the comparison, so both sides must agree.
        // FlyingStatic on another vehicle class fails, and so does Ground on a ModularHelicopter;
        // Ground on another class passes.
        Require(flies == vehicle is ModularHelicopter, name, "a helicopter chassis has a flying vehicleType, and only it");
        Require(chassis.builtInCabin || chassis.cabinModulePoint is not null, name, "a chassis has a cabin or a place for one");
        Require(chassis.weaponModulePoints.Length > 0, name, "a chassis has mounts for guns");
    }

    private void A_gun_module_can_be_shot_off_and_fires(string name, BossModuleData record, BossModule? template)
    {
        Require(record.isDestroyable, name, "a weapon module is destroyable, or the cabin never opens");
        Require(template is BossWeaponModule { gunPoints.Length: > 0 }, name, "a weapon module names a gun with barrels");
        // The weapon comes from the record and the barrels from the template, so one gun template
        // can serve records with different weapons. The fire mode can only be judged once a weapon
        // is there.
        if (record.weaponData is not { } weapon)
        {
            Fault(name, "a weapon module has a weapon");
            return;
        }
        Require(weapon.fireMode is not (Weapon.FireMode.ContinuousLaser or Weapon.FireMode.Throwable), name,
            "no beams or throwables on boss modules");
    }

    /// <summary>A modular boss comes in along a scripted way, or would wander to a soldier's cover.</summary>
    private void Its_boss_backgrounds_have_an_entrance_for(LevelData.Data level, string path, VehicleType kind)
    {
        string environmentPath = ResourceManager.EnvironmentsFolder + level.bossStageEnvironment;
        // An environment that does not load ends the check without a report from this method.
        if (AssetTable.Load<Environment>(environmentPath) is not { } environment) return;
        // Each end background is held to the rule, so it does not matter which of them a mission
        // gets. A missing entrance, an unscripted one and one without a cover point all fail the
        // same pattern.
        foreach (Background background in environment.endBackgrounds)
            Require(background.BossEntranceFor(kind) is { IsScripted: true, modularBossCoverPoint: not null },
                $"{environmentPath}/{background.Node.Name}", $"the boss background of \"{level.id}\" has an entrance with a cover for {path}'s {kind}");
    }

    private void The_boss_card_animates_in_real_time()
    {
        BossIntroScreen? card = The.gameUI?.bossIntroScreen;
        Require(card is not null, "the UI", "the game's UI holds the boss card");
        // The missing card has been reported above; this return keeps the checks below from
        // reading a null.
        if (card is null) return;
        // The card's own animator and the continue button carry separate realTime flags, and both
        // must be set: with game time stopped, either one left on game time would stand still.
        Require(card.GetComponent<Animator>() is { realTime: true } && card.continueButton is { realTime: true }, card.Node.Name,
            "the boss card animates in real time, since it stops the game");
    }
}
