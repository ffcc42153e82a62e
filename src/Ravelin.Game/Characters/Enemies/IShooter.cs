namespace Ravelin.Characters;

/// <summary>What can fire a weapon: the player's character, enemy soldiers and turrets.</summary>
public partial interface IShooter
{
    ShotController? ShotController { get; }

    /// <summary>Fires at a world point when the shooter is allowed to.</summary>
    void Shoot(Vector3 targetPoint);
}
