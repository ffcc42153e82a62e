namespace Ravelin.GameWorld;

/// <summary>One generated stage of the mission: its background, its patterns and their waves, and their pacing.</summary>
public sealed partial class Stage : Component
{
}
