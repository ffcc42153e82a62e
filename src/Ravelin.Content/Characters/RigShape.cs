namespace Ravelin.Content.Characters;

/// <summary>
/// The measures of the shared rig: two units tall with a big head, broad shoulders and short sturdy legs. Bones
/// rest unturned, arms hanging and legs straight, and the figure faces +z with its feet on y = 0.
/// </summary>
public static class RigShape
{
    public const float Height = 2f;
    public const float HipsHeight = 0.92f;

    /// <summary>Where each thigh leaves the hips.</summary>
    public static readonly Vector3 HipJoint = new(0.15f, -0.05f, 0f);

    public const float ThighLength = 0.42f;
    public const float ShinLength = 0.38f;

    /// <summary>The ankle's height over the sole.</summary>
    public const float AnkleHeight = 0.07f;

    public static readonly Vector3 SpineOffset = new(0f, 0.12f, 0f);
    public static readonly Vector3 ChestOffset = new(0f, 0.22f, 0f);
    public static readonly Vector3 NeckOffset = new(0f, 0.30f, 0f);
    public static readonly Vector3 HeadOffset = new(0f, 0.1f, 0f);

    /// <summary>From the chest to the right shoulder, mirrored for the left.</summary>
    public static readonly Vector3 ShoulderOffset = new(0.13f, 0.22f, 0f);

    public static readonly Vector3 UpperArmOffset = new(0.17f, -0.02f, 0f);
    public const float UpperArmLength = 0.30f;
    public const float LowerArmLength = 0.28f;
}
