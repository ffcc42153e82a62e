namespace Ravelin.Machines;

/// <summary>A seat point of a vehicle; its rider sits at its origin and takes the pose set it names.</summary>
public sealed class VehicleSeat : Component
{
    /// <summary>The rider's animator controller while seated; 0 is the controller on foot.</summary>
    public int pawnAnimationId;
}
