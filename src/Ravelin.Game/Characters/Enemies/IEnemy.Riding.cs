namespace Ravelin.Characters;

public partial interface IEnemy
{
    /// <summary>The kind of cover this enemy needs when it comes with the vehicle: the vehicle's own kind.</summary>
    PawnEntityType GetEntityType(Vehicle? mountedVehicle) => mountedVehicle?.GetPawnEntityType() ?? GetEntityType();
}
