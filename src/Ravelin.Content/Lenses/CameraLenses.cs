namespace Ravelin.Content.Lenses;

/// <summary>
/// Where each view stands and how it moves: the tuning of the game's virtual cameras, shared by the camera node and
/// anything that frames a shot the same way.
/// </summary>
public static class CameraLenses
{
    /// <summary>
    /// The fight: close behind the hero's shoulder and only a little above the cover's view point, so the hero fills
    /// the lower third of the frame, left of the middle, and the street's enemies stand over the hero's head.
    /// </summary>
    public static readonly Vector3 GameplayOffset = new(0.5f, 1f, -5.2f);

    /// <summary>The fight's alternate: the same side of the player, from a little higher and further back.</summary>
    public static readonly Vector3 GameplayHighOffset = new(0.55f, 1.4f, -5.8f);

    /// <summary>Narrow enough that a soldier 15 units off reads on a phone, wide enough for the street's width.</summary>
    public const float GameplayFieldOfView = 46f;

    /// <summary>
    /// The fight cameras aim a little below the feet of what they watch, so the view tips down just enough to keep a
    /// crouching hero in the lower third while the soldiers stand above the middle.
    /// </summary>
    public static readonly Vector3 AimOffset = new(0f, -0.5f, 0f);

    /// <summary>A chase stands further back and higher, to take in the road.</summary>
    public static readonly Vector3 ChaseOffset = new(0f, 2.6f, -6f);

    /// <summary>A boss fought on foot is big: a wider lens from further back.</summary>
    public static readonly Vector3 BossOffset = new(1f, 2.2f, -5.5f);

    /// <summary>
    /// Degrees of the view kept below the followed view point at the least, so that nothing high in the sky (a
    /// hovering gunship, a soldier on a roof) tips a fight camera up until the hero drops out of the bottom. Each is
    /// a little more than its camera keeps there anyway, so the hold only ever stops a tilt upward.
    /// </summary>
    public const float GameplayFollowFloor = 12f;

    public const float ChaseFollowFloor = 5f;
    public const float BossFollowFloor = 17f;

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
