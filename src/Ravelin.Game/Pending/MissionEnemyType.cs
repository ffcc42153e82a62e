namespace Ravelin.GameWorld;

/// <summary>What kind of thing a wave entry brings.</summary>
public enum MissionEnemyType
{
    Pawn = 0,
    Turret = 1,
}
