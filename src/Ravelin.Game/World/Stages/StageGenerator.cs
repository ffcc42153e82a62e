namespace Ravelin.GameWorld;

/// <summary>Lays out a stage from its background and patterns.</summary>
public static partial class StageGenerator
{
}
