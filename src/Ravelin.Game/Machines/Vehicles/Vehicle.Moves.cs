using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Machines;

public partial class Vehicle
{
    /// <summary>
    /// Starts a move, stopping the last. It runs on the game logic, so it goes on while the vehicle is switched off;
    /// the caller may wait on the handle.
    /// </summary>
    public Routine? GoToPoint(Vector3 targetPoint, Quaternion targetRotation, float speedMultiplier)
    {
        StopGotoSequence();
        if (Live.Logic is not { } host) return null;
        gotoRoutine = host.Run(GoToSequence(targetPoint, targetRotation, speedMultiplier));
        return gotoRoutine;
    }

    public void StopGotoSequence()
    {
        if (gotoRoutine is null) return;
        Live.Logic?.StopRoutine(gotoRoutine);
        gotoRoutine = null;
    }

    /// <summary>
    /// The share of a move of this length covered this frame. A move of no length is covered in one step, not in
    /// an infinite or undefined one.
    /// </summary>
    public float GetTravelStep(float distance) => distance > 0f ? speed / distance * Time.Delta : 1f;

    /// <summary>Eases from here to the target, turning as it goes; an enemy's move reserves its path meanwhile.</summary>
    public virtual IEnumerator<Wait> GoToSequence(Vector3 targetPoint, Quaternion targetRotation, float speedMultiplier)
    {
        bool reserves = ReservesPath;
        if (reserves) SpawnPathBlocker(targetPoint);
        try
        {
            yield return Wait.For(Glide(targetPoint, targetRotation, speedMultiplier));
        }
        finally
        {
            // Released when the move ends or is stopped, so a stopped enemy never blocks a lane for ever.
            if (reserves) DestroyPathBlocker();
        }
    }

    /// <summary>
    /// The eased straight move itself, position and rotation along the smooth curve. It ends quietly when the
    /// vehicle is removed on the way.
    /// </summary>
    protected IEnumerator<Wait> Glide(Vector3 targetPoint, Quaternion targetRotation, float speedMultiplier)
    {
        Vector3 start = Transform.Position;
        Quaternion startRotation = Transform.Rotation;
        float distance = Vector3.Distance(start, targetPoint);
        float t = 0f;
        while (t < 1f)
        {
            if (!this.Exists()) yield break;
            t += GetTravelStep(distance) * speedMultiplier;
            float s = Curves.smooth.Evaluate(t);
            Transform.Position = Vectors.LerpUnclamped(start, targetPoint, s);
            Transform.Rotation = Quaternion.Slerp(startRotation, targetRotation, s);
            TransfromUpdate();
            if (t < 1f) yield return Wait.Frame;
        }
    }

    /// <summary>An enemy rider's moves between covers reserve their path; its walk-in from the spawner does not.</summary>
    protected bool ReservesPath => Passenger is { ComingInFromSpawner: false };

    /// <summary>Called after every step of a move and on the first frame.</summary>
    public virtual void TransfromUpdate() { }
}
