namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>The camera takes in the strike's airplane a little, so the player sees where the bombs come from.</summary>
    private const float StrikeAircraftCameraWeight = 5f;

    /// <summary>How near its end point the airplane must come, and how long the strike waits for it at most.</summary>
    private const float StrikeAircraftArrival = 0.1f, StrikeAircraftPatience = 10f;

    private static Vector3 StrikeAircraftStart(Weapon signal, Vector3 target) =>
        signal.signalVehicleSpawnPos + new Vector3(target.X, 0f, target.Z);

    private static Vector3 StrikeAircraftEnd(Weapon signal, Vector3 target) =>
        signal.signalVehicleTargetPos + new Vector3(target.X, 0f, target.Z);

    /// <summary>
    /// The airplane of the strike crosses over the remembered position: untouchable, flying its line at the weapon's
    /// speed, with the camera taking it in.
    /// </summary>
    private static Vehicle? FlyStrikeAircraft(Weapon signal, Vector3 target, Stage? stage)
    {
        if (signal.signalVehicle is not { } template) return null;
        Vector3 start = StrikeAircraftStart(signal, target), end = StrikeAircraftEnd(signal, target);
        Quaternion heading = Rotations.LookRotation(end - start);
        Vehicle aircraft = Objects.Instantiate(template, start, heading, stage.Exists() ? stage.Node : null);
        aircraft.Stage = stage;
        aircraft.DisableColliders();
        aircraft.destructibe = false;
        aircraft.GoToPoint(end, heading, signal.signalVehicleSpeedMultiplier);
        Live.Camera?.AddVehicleTarget(aircraft, StrikeAircraftCameraWeight);
        return aircraft;
    }

    /// <summary>The camera lets the airplane go; it is removed once it has flown its line, or after a while at most.</summary>
    private static IEnumerator<Wait> SeeAircraftOff(Vehicle aircraft, Vector3 end)
    {
        Live.Camera?.RemoveVehicleTarget(aircraft);
        float giveUp = Time.Elapsed + StrikeAircraftPatience;
        while (aircraft.Exists() && Vector3.Distance(aircraft.Transform.Position, end) > StrikeAircraftArrival
               && Time.Elapsed < giveUp)
            yield return Wait.Frame;
        if (aircraft.Exists()) Objects.Destroy(aircraft.Node);
    }
}
