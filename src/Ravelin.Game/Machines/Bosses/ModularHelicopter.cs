using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Machines;

/// <summary>
/// The flying chassis of a modular boss. It always turns to face the player wherever it flies, casts a ring of
/// blown dust on the ground below it, and spins down to the ground when the boss is beaten.
/// </summary>
public sealed class ModularHelicopter : Aircraft
{
    /// <summary>How fast the spin of a falling helicopter builds, and its top speed, in degrees a second.</summary>
    private const float SpinGain = 400f;

    private const float TopSpin = 300f;

    /// <summary>The box below a falling helicopter that finds the ground first.</summary>
    private static readonly Vector3 GroundProbeOffset = new(0f, 1.5f, 0f);

    private static readonly Vector3 GroundProbeHalfExtents = new(1f, 1.5f, 4f);

    /// <summary>The bank profile over a move; tuning kept for the model, which faces the player instead.</summary>
    public Curve? leanCurve;

    [Runtime]
    public GameEffect? groundRingEffect;

    private readonly Collider[] groundHits = new Collider[8];

    protected override void OnStart()
    {
        base.OnStart();
        if (Stage?.background?.heliGroundRingEffect is not { } ring || !ring.Exists()) return;
        Vector3 below = new(Transform.Position.X, 0f, Transform.Position.Z);
        groundRingEffect = Objects.Instantiate(ring, below, Quaternion.Identity, Node);
        groundRingEffect.PlayAllParticleSystems();
        TransfromUpdate();
    }

    /// <summary>The dust ring keeps under the helicopter, on the ground of the stage.</summary>
    public override void TransfromUpdate()
    {
        if (!groundRingEffect.Exists()) return;
        float ground = Stage?.background?.groundHeight ?? 0f;
        groundRingEffect!.Node.Position = new Vector3(Transform.Position.X, ground, Transform.Position.Z);
        groundRingEffect.Node.Rotation = Quaternion.Identity;
    }

    /// <summary>Flies to the point eased in and out, ending turned toward the player from there; it reserves no path.</summary>
    public override IEnumerator<Wait> GoToSequence(Vector3 targetPoint, Quaternion targetRotation, float speedMultiplier)
    {
        Vector3 start = Transform.Position;
        Quaternion startRotation = Transform.Rotation;
        Quaternion facing = FacingPlayer.From(targetPoint);
        float distance = Vector3.Distance(start, targetPoint);
        float t = 0f;
        while (t < 1f)
        {
            t += GetTravelStep(distance) * speedMultiplier;
            float s = Curves.smooth.Evaluate(t);
            Transform.Position = start + (targetPoint - start) * s;
            Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(startRotation, facing, s));
            TransfromUpdate();
            if (t < 1f) yield return Wait.Frame;
        }
    }

    /// <summary>Spins down to world height 0 over <paramref name="duration"/>, ending early on the first surface it touches.</summary>
    public void CrashDown(float duration)
    {
        StopGotoSequence();
        Run(CrashSequence(duration));
    }

    private IEnumerator<Wait> CrashSequence(float duration)
    {
        Vector3 start = Transform.Position;
        Quaternion startRotation = Transform.Rotation;
        var goal = new Vector3(start.X + Rng.Range(-1f, 1f), 0f, start.Z + Rng.Range(-1f, 1f));
        float spin = 0f, spinSpeed = 0f, t = 0f;
        while (true)
        {
            t += Time.Delta / duration;
            if (spinSpeed < TopSpin) spinSpeed += SpinGain * Time.Delta;
            spin += spinSpeed * Time.Delta;
            Transform.Position = start + (goal - start) * Curves.easeIn.Evaluate(t);
            Transform.Rotation = startRotation * Rotations.Euler(0f, spin, 0f);
            TransfromUpdate();
            if (t >= 1f || TouchesGround()) yield break;
            yield return Wait.Frame;
        }
    }

    private bool TouchesGround()
    {
        int solid = The.resources?.layerMasks.solid ?? 0;
        Vector3 center = Transform.Position + GroundProbeOffset;
        int count = PhysicsWorld.OverlapBox(center, GroundProbeHalfExtents, Transform.Rotation, groundHits, solid);
        for (int i = 0; i < count; i++)
            if (groundHits[i].GetComponent<Surface>() is not null) return true;
        return false;
    }
}
