using static Ravelin.Content.Characters.Bones;

namespace Ravelin.Content.Characters;

/// <summary>
/// The clips of the shared rig. Each is built at its first use. Weapons are held with both hands unless a clip
/// needs the left one (reloading, throwing, vaulting); the weapon's grip sits at the right hand's socket.
/// </summary>
public static partial class HumanoidClips
{
    /// <summary>Seconds of one breath at rest.</summary>
    public const float BreathCycle = 2.4f;

    /// <summary>The weapon held low and forward, at the belly, muzzle a little down.</summary>
    private static readonly Vector3 lowGrip = new(0.05f, 1.04f, 0.27f);

    private static readonly Vector3 lowAim = new(0.05f, -0.3f, 1f);

    /// <summary>The weapon up at the eyes, along the line of sight.</summary>
    private static readonly Vector3 aimGrip = new(0.09f, 1.45f, 0.36f);

    /// <summary>Standing easy, knees soft, weapon low.</summary>
    private static Pose Ready(float breath) => Pose.Rest
        .Shift(0f, -0.03f + 0.008f * breath, 0f)
        .Turn(Hips, 3f)
        .Turn(Spine, 2f - 2f * breath)
        .Turn(Chest, -1f - 3f * breath, 6f)
        .Turn(Neck, 1f + breath)
        .Turn(Head, -2f, -6f)
        .Planted()
        .Weapon(lowGrip, lowAim);

    public static AnimationClip Idle => field ??= PoseClip.Of("Idle", BreathCycle, loop: true,
        (0f, Ready(0f)),
        (BreathCycle * 0.45f, Ready(1f)),
        (BreathCycle, Ready(0f)));

    /// <summary>Side on to the target, weapon up at the eyes.</summary>
    private static Pose Aiming(float kick = 0f) => Pose.Rest
        .Shift(0f, -0.05f, 0f)
        .Turn(Hips, 2f, 12f)
        .Turn(Spine, 0f, 4f)
        .Turn(Chest, -kick * 6f, 4f)
        .Turn(Head, 4f, -14f, -4f)
        .Feet(new(0.24f, RigShape.AnkleHeight, -0.16f), new(-0.16f, RigShape.AnkleHeight, 0.12f))
        .Weapon(aimGrip + new Vector3(0f, 0.02f, -0.07f) * kick, new Vector3(0f, 0.22f * kick, 1f));

    public static AnimationClip Aim => field ??= PoseClip.Of("Aim", BreathCycle, loop: true,
        (0f, Aiming()),
        (BreathCycle * 0.5f, Aiming().Turn(Chest, -1.5f, 4f).Weapon(aimGrip + new Vector3(0f, 0.006f, 0f), Vectors.Forward)),
        (BreathCycle, Aiming()));

    /// <summary>The kick of one shot, laid over the upper body: up and back fast, then home.</summary>
    public static AnimationClip Recoil => field ??= PoseClip.Of("Recoil", 0.25f, loop: false,
        (0f, Aiming()),
        (0.04f, Aiming(kick: 1f)),
        (0.25f, Aiming()));

    /// <summary>A hit: the body jerks back and the head snaps aside, then recovers.</summary>
    public static AnimationClip Flinch => field ??= PoseClip.Of("Flinch", 0.4f, loop: false,
        (0f, Ready(0f)),
        (0.06f, Ready(0f).Turn(Spine, -8f).Turn(Chest, -12f, -10f, 6f).Turn(Head, -14f, 12f, 10f).Weapon(lowGrip + new Vector3(0.04f, 0.1f, -0.08f), new Vector3(0.3f, 0.3f, 1f))),
        (0.4f, Ready(0f)));
}
