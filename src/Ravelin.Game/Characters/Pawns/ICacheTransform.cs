namespace Ravelin.Characters;

/// <summary>What keeps its own node at hand, so that projectiles, markers and the camera need not look it up.</summary>
public partial interface ICacheTransform
{
    Node Transform { get; }
}
