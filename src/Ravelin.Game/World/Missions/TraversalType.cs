namespace Ravelin.GameWorld;

/// <summary>How the player crosses a fighting part.</summary>
public enum TraversalType
{
    OnFoot = 0,
    Vehicle = 1,
}
