namespace Ravelin.Characters;

/// <summary>What belongs to a stage: pawns, covers, props and projectiles.</summary>
public partial interface IStageMember
{
    Stage? Stage { get; set; }
}
