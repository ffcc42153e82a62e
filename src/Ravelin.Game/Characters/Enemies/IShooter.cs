namespace Ravelin.Characters;

/// <summary>What can fire a weapon.</summary>
public partial interface IShooter
{
}
