namespace Ravelin.Machines;

/// <summary>What a turret is doing; a mounted turret changes cover, one on foot never does.</summary>
public enum TurretState
{
    Idling = 0,
    Attacking = 1,
    ChangingCover = 2,
    Dead = 3,
}
