namespace Ravelin.Content.Lenses;

/// <summary>
/// Where each view stands and how it moves: the tuning of the game's virtual cameras, shared by the camera node and
/// anything that frames a shot the same way.
/// </summary>
public static class CameraLenses
{
    /// <summary>
    /// The fight: behind and a little right of the cover's view point, high enough that the player sits low in the
    /// frame with the street and its enemies above.
    /// </summary>
    public static readonly Vector3 GameplayOffset = new(0.6f, 1.5f, -4.4f);

    /// <summary>The fight's alternate: the same side of the player, from higher and further back.</summary>
    public static readonly Vector3 GameplayHighOffset = new(0.7f, 2.1f, -5f);

    public const float GameplayFieldOfView = 50f;

    /// <summary>A chase stands further back and higher, to take in the road.</summary>
    public static readonly Vector3 ChaseOffset = new(0f, 2.6f, -6f);

    /// <summary>A boss fought on foot is big: a wider lens from further back.</summary>
    public static readonly Vector3 BossOffset = new(1f, 2.2f, -5.5f);

    public const float FollowDamping = 0.35f;
    public const float AimDamping = 0.3f;

    /// <summary>The gentle sway of a held camera between shakes.</summary>
    public const float RestAmplitude = 0.35f;
    public const float RestFrequency = 1f;

    /// <summary>
    /// The wobble at gains of 1; a shake raises the gains to between 0.5 and 2 in strength and 7 to 12 in speed, so a
    /// heavy blast swings the view by nearly two degrees.
    /// </summary>
    public static readonly NoiseProfile Combat = new()
    {
        Name = "Combat",
        positionAmplitude = new Vector3(0.05f, 0.05f, 0.02f),
        rotationAmplitude = new Vector3(0.9f, 0.9f, 0.5f),
        frequency = 0.5f,
    };
}
