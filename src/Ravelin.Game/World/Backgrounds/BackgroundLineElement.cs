namespace Ravelin.GameWorld;

/// <summary>One piece of a background line: where the next piece joins, and the way out and camera end it offers.</summary>
public sealed class BackgroundLineElement : Component
{
    /// <summary>Where the next piece of the line joins.</summary>
    public required Node endPoint;

    /// <summary>The way out through this piece, when the background takes its path from the line.</summary>
    public Node[] exitPathPoints = [];

    public Node? cameraEndPoint;
}
