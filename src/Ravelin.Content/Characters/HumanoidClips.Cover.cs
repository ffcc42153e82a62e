using static Ravelin.Content.Characters.Bones;

namespace Ravelin.Content.Characters;

public static partial class HumanoidClips
{
    /// <summary>Squatting low behind a crate, bent over the weapon, which points up and away.</summary>
    private static Pose Crouched(float breath, bool ready) => Pose.Rest
        .Shift(0f, 0.45f - RigShape.HipsHeight + 0.01f * breath, -0.08f)
        .Turn(Hips, 32f, 8f)
        .Turn(Spine, 16f - 2f * breath)
        .Turn(Chest, 8f - 3f * breath, 6f)
        .Turn(Neck, -10f)
        .Turn(Head, ready ? -22f : -12f, -8f)
        .Feet(new(0.22f, RigShape.AnkleHeight, 0.28f), new(-0.2f, 0.1f, -0.42f), leftPitch: 50f)
        .Weapon(ready ? new(0.05f, 0.9f, 0.4f) : new(0.08f, 0.88f, 0.3f), ready ? new(0f, 0.05f, 1f) : new(-0.15f, 1f, 0.3f));

    /// <summary>Standing pressed to a tall cover, weapon held upright at the chest.</summary>
    private static Pose Tucked(float breath) => Pose.Rest
        .Shift(0f, -0.08f + 0.008f * breath, -0.04f)
        .Turn(Hips, 6f, -10f)
        .Turn(Spine, 4f)
        .Turn(Chest, -2f - 3f * breath, -6f)
        .Turn(Head, 4f, 14f)
        .Planted(width: 0.21f, rightBack: 0.04f)
        .Weapon(new(0.12f, 1.22f, 0.2f), new(-0.1f, 1f, 0.25f));

    private static AnimationClip Breathing(string name, Func<float, Pose> pose) => PoseClip.Of(name, BreathCycle, loop: true,
        (0f, pose(0f)), (BreathCycle * 0.45f, pose(1f)), (BreathCycle, pose(0f)));

    public static AnimationClip CoverLow => field ??= Breathing("CoverLow", b => Crouched(b, ready: false));

    /// <summary>The low crouch with the weapon forward and the eyes up, ready to lean out.</summary>
    public static AnimationClip CoverReady => field ??= Breathing("CoverReady", b => Crouched(b, ready: true));

    public static AnimationClip CoverHigh => field ??= Breathing("CoverHigh", Tucked);
}
