using static Ravelin.Content.Characters.Bones;

namespace Ravelin.Content.Characters;

public static partial class HumanoidClips
{
    /// <summary>
    /// Kneeling low behind a crate, sitting back on the left heel and bent over the weapon, which points up and away.
    /// The head stays over the knees, so the whole figure is inside the crouched body that shots meet.
    /// </summary>
    private static Pose Crouched(float breath, bool ready) => Pose.Rest
        .Shift(0f, 0.3f - RigShape.HipsHeight + 0.01f * breath, -0.2f)
        .Turn(Hips, 14f, 8f)
        .Turn(Spine, 8f - 2f * breath)
        .Turn(Chest, 6f - 3f * breath, 6f)
        .Turn(Neck, -6f)
        .Turn(Head, ready ? -18f : -8f, -8f)
        .Feet(new(0.22f, RigShape.AnkleHeight, 0.2f), new(-0.18f, 0.09f, -0.2f), leftPitch: 75f)
        .Weapon(ready ? new(0.05f, 0.75f, 0.3f) : new(0.08f, 0.73f, 0.22f), ready ? new(0f, 0.05f, 1f) : new(-0.15f, 1f, 0.3f));

    /// <summary>
    /// Squatting on both heels, turned side on with the left shoulder to a tall cover and the head turned back to the
    /// fight, the weapon held upright at the chest.
    /// </summary>
    private static Pose Tucked(float breath) => Pose.Rest
        .Shift(0.1f, 0.32f - RigShape.HipsHeight + 0.008f * breath, -0.2f)
        .Turn(Hips, 16f, -25f)
        .Turn(Spine, 8f)
        .Turn(Chest, 6f - 3f * breath, -6f)
        .Turn(Neck, -6f, 12f)
        .Turn(Head, -6f, 16f)
        .Feet(new(0.32f, RigShape.AnkleHeight, -0.06f), new(-0.1f, RigShape.AnkleHeight, 0.08f))
        .Weapon(new(0.16f, 0.8f, 0.12f), new(-0.1f, 1f, 0.25f));

    private static AnimationClip Breathing(string name, Func<float, Pose> pose) => PoseClip.Of(name, BreathCycle, loop: true,
        (0f, pose(0f)), (BreathCycle * 0.45f, pose(1f)), (BreathCycle, pose(0f)));

    public static AnimationClip CoverLow => field ??= Breathing("CoverLow", b => Crouched(b, ready: false));

    /// <summary>The low crouch with the weapon forward and the eyes up, ready to lean out.</summary>
    public static AnimationClip CoverReady => field ??= Breathing("CoverReady", b => Crouched(b, ready: true));

    public static AnimationClip CoverHigh => field ??= Breathing("CoverHigh", Tucked);
}
