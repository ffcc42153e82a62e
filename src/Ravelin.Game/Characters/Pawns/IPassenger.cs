namespace Ravelin.Characters;

/// <summary>What can ride a vehicle.</summary>
public partial interface IPassenger
{
}
