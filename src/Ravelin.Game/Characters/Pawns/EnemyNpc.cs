namespace Ravelin.Characters;

/// <summary>An extra of the stage in the organisation's colours.</summary>
public sealed partial class EnemyNpc : Npc
{
}
