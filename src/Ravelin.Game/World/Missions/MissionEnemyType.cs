namespace Ravelin.GameWorld;

/// <summary>What a wave entry brings: a pawn or a turret.</summary>
public enum MissionEnemyType
{
    Pawn = 0,
    Turret = 1,
}
