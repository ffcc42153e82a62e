namespace Ravelin.GameWorld;

/// <summary>A place of a pattern where enemies may come into the stage, and which kinds of them.</summary>
public sealed class EnemySpawner : Component
{
    public PawnEntityType[] allowedEntities = [PawnEntityType.Any];

    /// <summary>Whether an enemy of this kind may come in here.</summary>
    public bool Admits(PawnEntityType entityType) =>
        Array.IndexOf(allowedEntities, PawnEntityType.Any) >= 0 || Array.IndexOf(allowedEntities, entityType) >= 0;
}
