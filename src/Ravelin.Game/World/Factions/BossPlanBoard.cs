namespace Ravelin.GameWorld;

/// <summary>The board of the boss's plans in the headquarters.</summary>
public sealed partial class BossPlanBoard : Component
{
}
