namespace Ravelin.GameWorld;

/// <summary>The run-time record of one wave: enemies to come, enemies alive and the covers of its pattern.</summary>
public sealed partial class Wave
{
}
