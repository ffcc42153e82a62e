namespace Ravelin.Characters;

/// <summary>
/// An ornament of a skin (a hat, glasses, a helmet or vest) that comes off when its wearer dies: it flies off as a
/// loose body or simply vanishes.
/// </summary>
public partial class PawnDecoration : PhysicsObject
{
    public enum DetatchType
    {
        DeParent = 0,
        Destroy = 1,
    }

    /// <summary>Radians per second: a hat may tumble, but not whirl.</summary>
    private const float MaxSpin = 20f;

    /// <summary>Every piece leaves upward this fast, whatever the push; only its sideways half is kept.</summary>
    private const float FlyUpSpeed = 10f;

    private static readonly RangeF scatterSpeed = new(2f, 3f);
    private static readonly RangeF tumbleSpeed = new(10f, 15f);

    public DetatchType detatchType = DetatchType.DeParent;

    public PawnSkin? ownerSkin { get; set; }

    public bool detached { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (body is null) return;
        body.IsKinematic = true;
        body.MaxAngularVelocity = MaxSpin;
    }

    /// <summary>Comes off once: flies up and away from the push under the current stage, or switches off.</summary>
    public virtual void Detatch(Vector3 pushVec)
    {
        if (detached) return;
        detached = true;
        if (detatchType == DetatchType.Destroy)
        {
            Node.Active = false;
            return;
        }
        Node.SetParent(DetachedParent());
        if (body is null) return;
        body.IsKinematic = false;
        body.Velocity = new Vector3(0.5f * pushVec.X, FlyUpSpeed, 0.5f * pushVec.Z)
            + Rng.InsideUnitSphere.Normalized() * scatterSpeed.GetRandom();
        body.AngularVelocity = Rng.InsideUnitSphere.Normalized() * tumbleSpeed.GetRandom();
    }

    /// <summary>The current stage, so that the piece is cleared with it; the scene's root outside play.</summary>
    private static Node? DetachedParent() => The.gameLogic.Exists() && The.gameLogic.currentStage.Exists()
        ? The.gameLogic.currentStage.Node
        : null;
}
