/*
 * Builds each vehicle on first read of its property and keeps it, so later reads return the same
 * instance and a change made to one reaches every user, including the fleets that repaint it. Each
 * recipe hands a new vehicle and a mesh to VehicleBuilder, chains the parts it needs and ends in
 * Build, which attaches the vehicle to its root node. Sizes come mostly from the model classes, so
 * that seats and hit boxes follow the meshes. JeepOf and BoatOf each serve a plain and a plated
 * machine, so an edit there changes both. The caching takes no lock, and reading All builds
 * whatever has not been built yet.
 */
using Ravelin.Content.Effects;
using Ravelin.Content.Machines.Models;

namespace Ravelin.Content.Machines;

/// <summary>
/// Every vehicle of the game as a dormant template: the Syndicate's jeep, speedboat, helicopter and light plane
/// that carry its soldiers, the bomber of its air strike, and the player's pickup and boat.
/// </summary>
public static class VehicleTemplates
{
    /// <summary>
    /// Axes for Spinning, read in the part's own space after its tilt, not in the vehicle's.
    /// </summary>
    private static readonly Vector3 Up = Vectors.Up, Forward = Vectors.Forward;

    /// <summary>
    /// Shares JeepOf with ArmouredJeep, which trades speed 6 for 5 and raises health from 60 to
    /// 150. Seat and hit boxes are the same for both.
    /// </summary>
    public static Car Jeep => field ??= JeepOf("Jeep", JeepModel.Mesh, speed: 6f, health: 60f, MachinePaints.SyndicateRed);

    /// <summary>
    /// The second box is the cab: centred at 1.5 and 1.1 high, it spans 0.95 to 2.05, ending at
    /// CabTop. It overlaps the lower box, which tops out at 1.15, so no gap opens between them.
    /// Boxes hang from the root and stay level while Sway rocks the mesh and the seat.
    /// </summary>
    public static Car Pickup => field ??= new VehicleBuilder("Pickup", new Car { vehicleType = VehicleType.Ground, speed = 6f, health = 100f }, PickupModel.Mesh)
        .Seat(new Vector3(0f, PickupModel.BedFloor, PickupModel.BedMiddle))
        .HitBox(new Vector3(PickupModel.Width, 0.9f, PickupModel.Length), new Vector3(0f, 0.7f, 0f))
        .HitBox(new Vector3(PickupModel.Width - 0.1f, 1.1f, 1.5f), new Vector3(0f, 1.5f, 0.25f))
        .Trail(ParticleEffects.RoadDust, new Vector3(0f, 0.25f, -PickupModel.Length * 0.5f))
        .Sway(bob: 0.03f, pitch: 0.6f, roll: 0.9f, period: 0.75f)
        .Engine(MachineSounds.carEngine)
        .Wreck(MachineWrecks.Car(MachinePaints.HeroBlue))
        .Build<Car>();

    /// <summary>
    /// BoatOf puts the shield's box at height 1.05 and z -2.3, the same centre as the steel panel
    /// in SpeedboatModel, so the two must move together.
    /// </summary>
    public static Car Speedboat => field ??= BoatOf("Speedboat", SpeedboatModel.Mesh, speed: 6f, health: 50f, MachinePaints.SyndicateRed);

    /// <summary>
    /// The thin second box covers the bow plate ahead of the hero, from 0.45 to 1.45 in height. The
    /// wake starts at z -3.1, just behind the middle of the outboard at -3.05.
    /// </summary>
    public static Car Raft => field ??= new VehicleBuilder("Raft", new Car { vehicleType = VehicleType.Water, speed = 6f, health = 100f }, RaftModel.Mesh)
        .Seat(new Vector3(0f, RaftModel.Deck, RaftModel.StandZ))
        .HitBox(new Vector3(RaftModel.Beam, 1.1f, RaftModel.Length), new Vector3(0f, 0.35f, 0f))
        .HitBox(new Vector3(RaftModel.Beam - 0.3f, 1f, 0.2f), new Vector3(0f, RaftModel.Deck + 0.5f, 0.55f))
        .Trail(ParticleEffects.Wake, new Vector3(0f, 0.15f, -RaftModel.Length * 0.5f - 0.3f))
        .Sway(bob: 0.08f, pitch: 1.6f, roll: 2f, period: 1.4f)
        .Engine(MachineSounds.boatEngine)
        .Wreck(MachineWrecks.Boat(MachinePaints.HeroBlue))
        .Build<Car>();

    /// <summary>
    /// The main rotor's z of -0.5 is BayZ + 0.4, where the model sets its mast; it is written as a
    /// number, so moving BayZ means changing it here too. The 90 degree tilt lays the tail rotor's
    /// Up axis sideways, which stands its disc upright. The cabin and tail boxes overlap between z
    /// -1.6 and -1.2.
    /// </summary>
    public static Helicopter Helicopter => field ??= new VehicleBuilder("Helicopter", new Helicopter { vehicleType = VehicleType.FlyingDynamic, speed = 5f, health = 80f }, HelicopterModel.Mesh)
        .Seat(new Vector3(0f, HelicopterModel.BayFloor, HelicopterModel.BayZ))
        .HitBox(new Vector3(2.5f, 2.3f, 3.8f), new Vector3(0f, 1.5f, 0.3f))
        .HitBox(new Vector3(0.8f, 0.8f, 4f), new Vector3(0f, 2.2f, -3.2f))
        .Spinning(HelicopterModel.Rotor, new Vector3(0f, HelicopterModel.RotorHeight, -0.5f), Up, 900f)
        .Spinning(HelicopterModel.TailRotor, HelicopterModel.TailRotorAt, Up, 1500f, tilt: new Vector3(0f, 0f, 90f))
        .Sway(bob: 0.18f, pitch: 2f, roll: 3f, period: 2.2f)
        .Engine(MachineSounds.helicopterRotor)
        .Wreck(MachineWrecks.Aircraft(MachinePaints.SyndicateRed))
        .Build<Helicopter>();

    /// <summary>
    /// The second box repeats the wing's span, chord and centre from PlaneModel as plain numbers,
    /// but is 0.3 thick against the panel's 0.14. Resizing the wing means editing both places. The
    /// propeller turns about Forward because its shaft runs along the fuselage.
    /// </summary>
    public static Airplane Plane => field ??= new VehicleBuilder("Plane", new Airplane { vehicleType = VehicleType.FlyingStatic, speed = 6f, health = 60f, leanCurve = MachineCurves.Lean }, PlaneModel.Mesh)
        .Seat(new Vector3(0f, 1f, PlaneModel.RearCockpitZ))
        .HitBox(new Vector3(1.5f, 1.5f, 6.4f), new Vector3(0f, 0.9f, 0f))
        .HitBox(new Vector3(9.6f, 0.3f, 1.5f), new Vector3(0f, 0.65f, 0.9f))
        .Spinning(PlaneModel.Propeller, PlaneModel.PropellerAt, Forward, 1400f)
        .Sway(bob: 0.25f, pitch: 1.5f, roll: 3f, period: 2.6f)
        .Engine(MachineSounds.planeEngine)
        .Wreck(MachineWrecks.Aircraft(MachinePaints.SyndicateRed))
        .Build<Airplane>();

    /// <summary>A boss's jeep: the same machine with plates bolted on, more than twice as hard to wreck.</summary>
    public static Car ArmouredJeep => field ??= JeepOf("Armoured jeep", JeepModel.ArmouredMesh, speed: 5f, health: 150f, MachinePaints.SyndicateTrim);

    /// <summary>A boss's gunboat: the speedboat with a plated hull.</summary>
    public static Car Gunboat => field ??= BoatOf("Gunboat", SpeedboatModel.ArmouredMesh, speed: 5f, health: 150f, MachinePaints.SyndicateTrim);

    /// <summary>A jeep of the Syndicate: its gunner on the platform behind the steel shield, dust behind its wheels.</summary>
    private static Car JeepOf(string name, Mesh mesh, float speed, float health, Paint wreck) =>
        new VehicleBuilder(name, new Car { vehicleType = VehicleType.Ground, speed = speed, health = health }, mesh)
            .Seat(new Vector3(0f, JeepModel.PlatformHeight, JeepModel.PlatformZ))
            .HitBox(new Vector3(JeepModel.Width, 1.1f, JeepModel.Length), new Vector3(0f, 0.85f, 0f))
            .HitBox(new Vector3(JeepModel.Width - 0.2f, 0.85f, 0.2f), new Vector3(0f, JeepModel.PlatformHeight + 0.45f, JeepModel.PlatformZ - 1f))
            .Trail(ParticleEffects.RoadDust, new Vector3(0f, 0.25f, -JeepModel.Length * 0.5f))
            .Sway(bob: 0.04f, pitch: 0.8f, roll: 1.2f, period: 0.7f)
            .Engine(MachineSounds.carEngine)
            .Wreck(MachineWrecks.Car(wreck))
            .Build<Car>();

    /// <summary>A boat of the Syndicate: its gunner at the stern behind the shield, foam in its wake.</summary>
    private static Car BoatOf(string name, Mesh mesh, float speed, float health, Paint wreck) =>
        new VehicleBuilder(name, new Car { vehicleType = VehicleType.Water, speed = speed, health = health }, mesh)
            .Seat(new Vector3(0f, SpeedboatModel.GunnerDeck, SpeedboatModel.GunnerZ))
            .HitBox(new Vector3(SpeedboatModel.Beam, 1.2f, SpeedboatModel.Length), new Vector3(0f, 0.4f, 0f))
            .HitBox(new Vector3(SpeedboatModel.Beam - 0.2f, 0.85f, 0.2f), new Vector3(0f, SpeedboatModel.GunnerDeck + 0.5f, SpeedboatModel.GunnerZ - 0.9f))
            .Trail(ParticleEffects.Wake, new Vector3(0f, 0.15f, -SpeedboatModel.Length * 0.5f - 0.3f))
            .Sway(bob: 0.09f, pitch: 2f, roll: 2.5f, period: 1.3f)
            .Engine(MachineSounds.boatEngine)
            .Wreck(MachineWrecks.Boat(wreck))
            .Build<Car>();

    /// <summary>
    /// Built in a method because its propellers are added in a loop, which a single chained
    /// expression cannot hold.
    /// </summary>
    public static CinematicAirplane Bomber => field ??= BuildBomber();

    /// <summary>The air strike's bomber cannot be shot: it comes, drops its load and is gone.</summary>
    private static CinematicAirplane BuildBomber()
    {
        // No Seat or Wreck call follows, so the builder leaves this vehicle's seats, targetPoint
        // and destroyEffect unassigned.
        var builder = new VehicleBuilder("Bomber", new CinematicAirplane
        {
            vehicleType = VehicleType.FlyingStatic,
            speed = 14f,
            destructibe = false,
            leanCurve = MachineCurves.Lean,
            engineVolume = 0.6f,
        }, BomberModel.Mesh);
        // One box spans the full 16 wide wing and z -5 to 5, taking in the empty air beside the
        // fuselage.
        builder.HitBox(new Vector3(16f, 1.5f, 10f), Vector3.Zero);
        // BomberModel loops over the same positions to place the engine housings, so a new entry
        // there gains both housing and propeller. The returned builder can be ignored because each
        // call changes it in place.
        foreach (Vector3 at in BomberModel.PropellersAt) builder.Spinning(BomberModel.Propeller, at, Forward, 1300f);
        return builder
            .Sway(bob: 0.3f, pitch: 1f, roll: 2f, period: 3f)
            .Engine(MachineSounds.planeEngine)
            .Build<CinematicAirplane>();
    }

    /// <summary>Every template, for the content check and the gallery.</summary>
    public static IReadOnlyList<Vehicle> All => [Jeep, Pickup, Speedboat, Raft, Helicopter, Plane, ArmouredJeep, Gunboat, Bomber];
}
