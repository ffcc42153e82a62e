using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Machines;

public partial class Helicopter
{
    /// <summary>Seconds of the fall, the spin it works up to and how fast it gets there, in degrees a second.</summary>
    private const float CrashSeconds = 1.5f, MaxSpin = 300f, SpinUp = 400f;

    /// <summary>It comes down within this much of straight below it, across and along.</summary>
    private const float CrashScatter = 1f;

    /// <summary>The box that feels for the ground: the helicopter's length, a little wider and taller than its body.</summary>
    private static readonly Vector3 GroundFeelerHalfSize = new(1f, 1.5f, 4f);

    private static readonly Vector3 GroundFeelerOffset = new(0f, 1.5f, 0f);

    private readonly Collider[] groundFound = new Collider[8];

    /// <summary>Spins faster and faster as it falls to the ground, and blows up there, or sooner on anything solid.</summary>
    private IEnumerator<Wait> Crash()
    {
        Vector3 start = Transform.Position;
        Quaternion startRotation = Transform.Rotation;
        float ground = Stage?.background?.groundHeight ?? 0f;
        var goal = new Vector3(start.X + Rng.Range(-CrashScatter, CrashScatter), ground, start.Z + Rng.Range(-CrashScatter, CrashScatter));
        float spin = 0f, spinSpeed = 0f, t = 0f;
        while (true)
        {
            float dt = Time.Delta;
            t += dt / CrashSeconds;
            if (spinSpeed < MaxSpin) spinSpeed += SpinUp * dt;
            spin += spinSpeed * dt;
            Transform.Position = Vectors.LerpUnclamped(start, goal, Curves.easeIn.Evaluate(t));
            Transform.Rotation = Rotations.AngleAxis(spin, Vectors.Up) * startRotation;
            if (t >= 1f || TouchesGround()) break;
            yield return Wait.Frame;
        }
        Death();
    }

    /// <summary>Whether the body has come down on something with a surface: the ground, a roof, a wreck.</summary>
    private bool TouchesGround()
    {
        int mask = The.resources?.layerMasks.solid ?? PhysicsLayers.Everything;
        int found = PhysicsWorld.OverlapBox(Transform.Position + GroundFeelerOffset, GroundFeelerHalfSize, Transform.Rotation,
            groundFound, mask, QueryTriggers.Ignore);
        for (int i = 0; i < found; i++)
            if (groundFound[i].Exists() && groundFound[i].GetComponent<Surface>() is not null) return true;
        return false;
    }
}
