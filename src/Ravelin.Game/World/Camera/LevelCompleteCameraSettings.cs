using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.GameWorld;

/// <summary>
/// A background's level-complete flight: the shape of the track (its waypoints, anchored at the player), how long it
/// takes, and how it eases along the track.
/// </summary>
public sealed class LevelCompleteCameraSettings : Component
{
    /// <summary>From the player's position to the first point of the waypoints' chain.</summary>
    public Vector3 dollyTrackStartOffset;

    public LevelCompleteCameraWaypoint[] cameraWaypoints = [];

    /// <summary>
    /// Seconds of the flight. Building the track shortens it by the share of the way spent reaching the chain and
    /// writes the shorter time back.
    /// </summary>
    public float sequenceDuration = 2f;

    /// <summary>Share of the flight's time to share of the track.</summary>
    public Curve cameraPositionCurve = Curves.smooth;

    public int dollyTrackResolution = 30;

    public float blendDuration = 1.5f;
}
