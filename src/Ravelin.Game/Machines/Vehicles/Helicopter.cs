namespace Ravelin.Machines;

/// <summary>
/// A helicopter of a wave: a ring of blown dust or spray follows it over the ground below, and when its rider dies
/// it spins down and blows up on the ground.
/// </summary>
public partial class Helicopter : Aircraft
{
    /// <summary>The ring effect under it, from the stage's background; none where the background has none.</summary>
    [Runtime] public GameEffect? groundRingEffect;

    protected override void OnStart()
    {
        base.OnStart();
        if (Stage?.background?.heliGroundRingEffect is not { } ring) return;
        Vector3 below = Transform.Position with { Y = 0f };
        groundRingEffect = Objects.Instantiate(ring, below, Quaternion.Identity, Transform);
        groundRingEffect.PlayAllParticleSystems();
        TransfromUpdate();
    }

    /// <summary>The ring keeps to the ground straight under the helicopter, level whatever the helicopter's tilt.</summary>
    public override void TransfromUpdate()
    {
        if (!groundRingEffect.Exists()) return;
        float ground = Stage?.background?.groundHeight ?? 0f;
        groundRingEffect.Node.Position = Transform.Position with { Y = ground };
        groundRingEffect.Node.Rotation = Quaternion.Identity;
    }

    /// <summary>Without its pilot it goes down; one that cannot be destroyed just hovers on.</summary>
    public override void PassangerDied()
    {
        if (!destructibe) return;
        StopGotoSequence();
        Run(Crash());
    }
}
