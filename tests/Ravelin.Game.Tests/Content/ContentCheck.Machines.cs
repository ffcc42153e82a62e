using Ravelin.Content.Machines;

namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The machines: their templates, the curves of their moves, the stages they ride and the air strike.</summary>
public sealed partial class ContentCheck
{
    private void CheckMachines()
    {
        A_move_curve_swings_out_and_returns_to_0("the resources' vehicleTurnCurve", resources.curves.vehicleTurnCurve);
        foreach (Vehicle vehicle in VehicleTemplates.All) A_vehicle_carries_a_rider_and_takes_its_hits(vehicle);
        foreach (Vehicle vehicle in VehicleTemplates.All)
            if (vehicle is Airplane plane) A_move_curve_swings_out_and_returns_to_0($"{vehicle.Name} leanCurve", plane.leanCurve);
        foreach ((string path, MissionStage stage) in AllUnder<MissionStage>(ResourceManager.StagesFolder))
            A_stage_ridden_through_gives_the_player_a_vehicle(path, stage);
        foreach ((string path, MissionStageEnemy record) in AllUnder<MissionStageEnemy>(""))
            A_rider_names_the_kind_of_its_vehicle(path, record);
        foreach ((_, Organization organization) in AllUnder<Organization>(ResourceManager.OrganizationsFolder))
            foreach (Weapon weapon in organization.organizationWeapons.Where(w => w.fireMode == Weapon.FireMode.Signal))
                An_air_strike_drops_explosives_from_an_airplane_that_cannot_be_shot(weapon);
    }

    /// <summary>A steer or a bank that does not come back to 0 leaves the machine turned at the end of every move.</summary>
    private void A_move_curve_swings_out_and_returns_to_0(string asset, Curve curve)
    {
        Require(MathF.Abs(curve.Evaluate(0f)) < 1e-3f && MathF.Abs(curve.Evaluate(1f)) < 1e-3f, asset, "a steer or lean curve starts and ends at 0");
        Require(curve.Evaluate(0.5f) > 0.1f, asset, "a steer or lean curve swings out over the move");
    }

    private void A_vehicle_carries_a_rider_and_takes_its_hits(Vehicle vehicle)
    {
        string name = vehicle.Node.Name;
        if (vehicle is not CinematicAirplane)
        {
            Require(vehicle.seats.Length > 0, name, "a vehicle has a seat for its rider");
            Require(vehicle.targetPoint is not null, name, "a vehicle marks where the player aims at its rider");
        }
        List<VehicleCollider> hitBoxes = vehicle.Node.GetComponentsInChildren<VehicleCollider>(includeInactive: true);
        Require(hitBoxes.Count > 0 && hitBoxes.All(box => box.vehicle == vehicle), name, "a vehicle's hit boxes hand their hits to it");
        Require(vehicle.engineLoop is null || vehicle.engineLoop.mixerAttach == Ravelin.Content.Sounds.GameMixer.Gameplay, name,
            "an engine goes through the gameplay mixer group, or pause leaves it running");
        Require(vehicle.destroyEffect is null || vehicle.destroyEffect.destroyOnEnd, name, "a wreck sets destroyOnEnd");
    }

    /// <summary>Without a vehicle the player would stand in the road, and the covers of a chase hide nobody on foot.</summary>
    private void A_stage_ridden_through_gives_the_player_a_vehicle(string path, MissionStage stage)
    {
        if (stage.travesalMode != TraversalType.Vehicle) return;
        Require(stage.playerVehicle is not null, path, "a stage ridden through has a player vehicle");
        Require(stage.playerVehicle is null || stage.playerVehicle.vehicleType is not (VehicleType.FlyingDynamic or VehicleType.FlyingStatic),
            path, "the player rides on the ground or the water");
    }

    private void A_rider_names_the_kind_of_its_vehicle(string path, MissionStageEnemy record)
    {
        // A modular boss brings its own machine, built from its modules.
        if (record.traversalMode != TraversalType.Vehicle || record is MissionStageBoss { isModular: true }) return;
        Require(record.vehicleType != VehicleType.None, path, "a rider names the kind of vehicle it comes with");
    }

    private void An_air_strike_drops_explosives_from_an_airplane_that_cannot_be_shot(Weapon weapon)
    {
        Require(weapon.enemyProjectile is ExplosiveProjectile, weapon.Name, "air strikes drop explosives");
        Require(weapon.signalProjectileCount > 0, weapon.Name, "an air strike drops something");
        Require(weapon.signalVehicle is null or CinematicAirplane { destructibe: false }, weapon.Name,
            "the air strike's airplane is a cinematic one that cannot be destroyed");
    }
}
