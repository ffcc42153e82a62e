namespace Ravelin.Characters;

/// <summary>What can ride a vehicle.</summary>
public partial interface IPassenger
{
    /// <summary>The vehicle ridden; none on foot.</summary>
    Vehicle? Vehicle { get; }

    /// <summary>Takes a seat of the vehicle and moves with it from now on.</summary>
    void MountVehicle(Vehicle vehicle, int seatID);

    void UnmountVehicle();
}
