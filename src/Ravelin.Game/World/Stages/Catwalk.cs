namespace Ravelin.GameWorld;

/// <summary>A walkway that joins two patterns.</summary>
public sealed partial class Catwalk : Component
{
}
