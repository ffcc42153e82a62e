/*
 * Checks that turrets are dressed, armed and placed so that fights can use them. CheckTurrets goes
 * from the template and the environments to the skins and then twice through the stages, first for
 * each turret's own data and then for the places its stage offers. Standing turrets need turret
 * places or covers, while riding ones need covers for their vehicle. Broken rules are gathered, so
 * one bad record does not hide the next.
 */
namespace Ravelin.Game.Tests.ContentRules;

/// <summary>Turret kinds, their skins in every place, their weapons, and the places fights put them on.</summary>
public sealed partial class ContentCheck
{
    /// <summary>The kinds that have attack steps of their own, which every place must dress.</summary>
    private static readonly TurretType[] DressedKinds = [TurretType.HeavyGun, TurretType.MachineGun, TurretType.Missile];

    /// <summary>
    /// Triggers shared by all turret skins; the shot triggers depend on the kind and are added
    /// where the animator is checked.
    /// </summary>
    private static readonly string[] TurretTriggers = ["Activate", "Deactivate"];

    private void CheckTurrets()
    {
        Require(resources.templates.turret is not null, "the resources' templates", "the turret template is there");
        foreach ((string path, Environment environment) in AllUnder<Environment>(ResourceManager.EnvironmentsFolder))
            An_environment_dresses_every_kind_of_turret(path, environment);
        foreach ((string path, TurretSkin skin) in AllUnder<TurretSkin>(ResourceManager.TurretSkinsFolder))
        {
            A_turret_skin_answers_the_turrets_triggers(path, skin);
            Gun_points_stand_clear_of_their_own_turret(path, skin);
        }
        foreach ((string path, MissionStage stage) in AllUnder<MissionStage>(ResourceManager.StagesFolder))
            foreach (TurretSpawnData entry in stage.turrets) A_turret_can_fight(path, entry.turretData);
        foreach ((string path, MissionStage stage) in AllUnder<MissionStage>(ResourceManager.StagesFolder))
        {
            // One standing turret is enough to check the stage, once for all of them. The pattern
            // does not match an entry without data, which A_turret_can_fight has already reported.
            if (stage.turrets.Exists(entry => entry.turretData is { vehicleType: VehicleType.None }))
                A_fight_with_turrets_has_places_for_them(path, stage);
            foreach (TurretSpawnData entry in stage.turrets)
                if (entry.turretData is { vehicleType: not VehicleType.None } riding) A_riding_turret_has_covers_for_its_vehicle(path, stage, riding);
        }
    }

    /// <summary>A turret that rides needs the kind of vehicle it names and covers that take that kind.</summary>
    private void A_riding_turret_has_covers_for_its_vehicle(string path, MissionStage stage, TurretData data)
    {
        // This Vehicle exists only to ask GetPawnEntityType which pawn kind the vehicle type maps
        // to, so the check follows that mapping without a copy of it.
        var kind = new Vehicle { vehicleType = data.vehicleType }.GetPawnEntityType();
        // A stage's own patterns stand in for the whole set; only an empty list falls back to
        // AllPatterns. One pattern with a fitting cover satisfies the rule.
        List<Pattern> patterns = stage.patternOverrides.Count > 0 ? stage.patternOverrides : [.. AllPatterns(resources.allPatterns!)];
        bool covers = patterns.Exists(p => p.Node.GetComponentsInChildren<CoverPoint>(includeInactive: true)
            .Exists(c => c.allowedTypes.Contains(kind) || c.allowedTypes.Contains(PawnEntityType.Any)));
        Require(covers, $"{path}: {data.Name}", "a turret that rides has covers for its vehicle's kind");
    }

    private void An_environment_dresses_every_kind_of_turret(string path, Environment environment)
    {
        foreach (TurretType type in DressedKinds)
            Require(environment.turretSkins.Exists(skin => skin.turretType == type), path, $"an environment has a {type} turret skin");
    }

    private void A_turret_skin_answers_the_turrets_triggers(string path, TurretSkin skin)
    {
        Animator? animator = skin.Node.GetComponentInChildren<Animator>(includeInactive: true);
        // Missile turrets shoot from two sides, with a trigger for each.
        string[] shots = skin.turretType == TurretType.Missile ? ["ShootLeft", "ShootRight"] : ["Shoot"];
        // Without an animator or controller the comparison is null == true, which is false, so
        // each trigger is reported: four for a missile skin, three for others.
        foreach (string trigger in TurretTriggers.Concat(shots))
            Require(animator?.Controller?.Parameters.Any(p => p.Name == trigger) == true, path, $"a turret skin's animator knows \"{trigger}\"");
        Require(skin.gunPoints.Length > 0 && skin.aliveModel is not null && skin.destroyedModel is not null, path,
            "a turret skin has its muzzles, its model and its wreck");
        // All holds on an empty array, so a missile skin without muzzles is reported only by the
        // rule above.
        if (skin.turretType == TurretType.Missile)
            Require(skin.gunPoints.All(p => p.Name.Contains("Left") || p.Name.Contains("Right")), path,
                "a missile pod's muzzles are named for the side they kick on");
    }

    /// <summary>A shot starts a little ahead of its muzzle; a muzzle inside the turret's own body would hit it.</summary>
    private void Gun_points_stand_clear_of_their_own_turret(string path, TurretSkin skin)
    {
        // CheckTurrets has already reported a missing template.
        if (resources.templates.turret is not { } template) return;
        // The body is the template's collider, shared by all skins. The cast throws if that
        // collider is not a box.
        Vector3 half = ((BoxCollider)template.collider).Size * 0.5f;
        foreach (Node muzzle in skin.gunPoints)
        {
            // Multiplying by the skin's scale brings the muzzle into the units of the template's
            // box.
            Vector3 at = skin.Node.InverseTransformPoint(muzzle.Position) * skin.Node.LocalScale;
            // The box is taken to stand on the skin's origin, so its top is at half.Y * 2. With a
            // size of (2, 3, 2), a muzzle at (0, 2, 0.5) is inside, while one at (0, 2, 1.2) is
            // clear through Z. A muzzle exactly on a face is clear.
            bool inside = MathF.Abs(at.X) < half.X && MathF.Abs(at.Z) < half.Z && at.Y < half.Y * 2f;
            Require(!inside, $"{path}/{muzzle.Name}", "gun points stand clear of their own turret");
        }
    }

    private void A_turret_can_fight(string path, TurretData? data)
    {
        if (data is null)
        {
            Fault(path, "a turret entry names its turret");
            return;
        }
        // Testing the low end of both ranges covers whatever value is drawn from them.
        Require(data.shotCountRange.min >= 1 && data.attackDelayRange.min > 0f && data.health > 0f, $"{path}: {data.turretType}",
            "a turret fires at least one shot an attack, rests between attacks and can be destroyed");
        Weapon? weapon = data.weapon;
        Require(weapon?.GetProjectileForTurret() is not null, $"{path}: {data.turretType}", "a turret's weapon fires something");
        // A missing weapon passes here, because null matches none of the modes; the rule above
        // reports it.
        Require(weapon?.fireMode is not (Weapon.FireMode.ContinuousLaser or Weapon.FireMode.Throwable or Weapon.FireMode.Signal),
            $"{path}: {data.turretType}", "no beams or throwables on turrets");
    }

    private void A_fight_with_turrets_has_places_for_them(string path, MissionStage stage)
    {
        List<Pattern> patterns = stage.patternOverrides.Count > 0 ? stage.patternOverrides : [.. AllPatterns(resources.allPatterns!)];
        // A turret spawn point or a cover that lists Turret will do, in a single pattern of those
        // the stage can use. A cover allowing Any does not count.
        bool places = patterns.Exists(p => p.Node.GetComponentsInChildren<TurretSpawnPoint>(includeInactive: true).Count > 0
            || p.Node.GetComponentsInChildren<CoverPoint>(includeInactive: true).Exists(c => c.allowedTypes.Contains(PawnEntityType.Turret)));
        Require(places, path, "a fight that lists turrets has patterns with places for them");
        // Reached only for stages with a standing turret, so riding turrets leave the way of
        // travelling open.
        Require(stage.travesalMode == TraversalType.OnFoot, path, "turrets that stand are in fights on foot only");
    }
}
