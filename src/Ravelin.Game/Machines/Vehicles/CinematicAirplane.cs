namespace Ravelin.Machines;

/// <summary>
/// The airplane of an air strike: it crosses the sky on one straight, eased line with its colliders off and nothing
/// able to hurt it, and its engine plays at a volume of its own.
/// </summary>
public class CinematicAirplane : Aircraft
{
    /// <summary>Kept with the airplanes' data; the strike's line is flown level.</summary>
    public Curve leanCurve = Curve.Constant(0f);

    public float engineVolume = 1f;

    protected override void OnStart()
    {
        base.OnStart();
        if (engineAudioSource is not null) engineAudioSource.volume = engineVolume;
    }

    /// <summary>The base move without a reserved path; it ends quietly when the airplane is removed on the way.</summary>
    public override IEnumerator<Wait> GoToSequence(Vector3 targetPoint, Quaternion targetRotation, float speedMultiplier) =>
        Glide(targetPoint, targetRotation, speedMultiplier);
}
