namespace Ravelin.Combat;

/// <summary>A piece of something broken.</summary>
public sealed partial class Gib : PhysicsObject
{
    /// <summary>Drag a piece gains once it lands in water, so it floats and drifts instead of sinking like a stone.</summary>
    private const float LiquidDrag = 7f;

    public bool inLiquid { get; private set; }

    public void EnterLiquid()
    {
        inLiquid = true;
        if (body.Exists()) body.Drag += LiquidDrag;
    }
}
