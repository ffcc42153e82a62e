namespace Ravelin.GameWorld;

/// <summary>One piece of a stage: its covers, props and the player's way through.</summary>
public sealed partial class Pattern : Component
{
}
