namespace Ravelin.Machines;

/// <summary>Where a vehicle's rider sits, and the animation set the seated pawn switches to.</summary>
public sealed class VehicleSeat : Component
{
    public int pawnAnimationId;
}
