namespace Ravelin.GameWorld;

/// <summary>
/// A walkway piece: between two patterns, stretched to reach the next, or after a stage's last pattern, where the
/// player walks off and the level-complete camera stands.
/// </summary>
public sealed partial class Catwalk : Component, ICacheTransform, IStageMember
{
    /// <summary>The far end; its local z is the piece's length at scale 1.</summary>
    public Node? endPoint;

    public Node? cameraLevelEndViewPoint;
    public Node? cameraEndLookAtPoint;

    /// <summary>The player's walk off the stage when this is its end piece.</summary>
    public Node[] exitPathPoints = [];

    private Node? cached;

    public Node Transform => cached ??= Node;

    public Stage? Stage { get; set; }

    protected override void OnCreate() => cached = Node;
}
