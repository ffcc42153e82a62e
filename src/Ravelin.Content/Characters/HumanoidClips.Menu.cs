using static Ravelin.Content.Characters.Bones;

namespace Ravelin.Content.Characters;

public static partial class HumanoidClips
{
    /// <summary>The cup's grip, raised beside the shoulder, its foot in the palm.</summary>
    private static readonly Vector3 cupGrip = new(0.34f, 1.42f, 0.16f);

    /// <summary>Proud at ease in the headquarters: chest out, the cup held up, the other fist on the hip.</summary>
    private static Pose Proud(float breath) => Pose.Rest
        .Shift(0f, -0.02f + 0.008f * breath, 0f)
        .Turn(Hips, 0f, -6f)
        .Turn(Spine, -2f - 1.5f * breath)
        .Turn(Chest, -4f - 2f * breath, 4f)
        .Turn(Head, -4f + breath, 10f, 3f)
        .Planted(width: 0.24f, rightBack: 0.04f)
        .RightHand(cupGrip + new Vector3(0f, 0.02f * breath, 0f), new Vector3(-0.1f, 1f, 0.05f))
        .LeftHand(new Vector3(-0.34f, 1.02f, 0.02f), new Vector3(0.4f, -0.8f, 0.2f));

    /// <summary>Standing easy, hands loose, for a look at the character or at a weapon.</summary>
    private static Pose AtEase(float breath) => Pose.Rest
        .Shift(0f, -0.02f + 0.008f * breath, 0f)
        .Turn(Spine, 1f - 1.5f * breath)
        .Turn(Chest, -1f - 2f * breath)
        .Turn(Head, -2f, -4f)
        .Planted(width: 0.2f, rightBack: 0.02f)
        .RightHand(new Vector3(0.3f, 0.98f, 0.08f), new Vector3(0.1f, -1f, 0.3f))
        .LeftHand(new Vector3(-0.3f, 0.96f, 0.06f), new Vector3(-0.1f, -1f, 0.2f));

    public static AnimationClip CupIdle => field ??= PoseClip.Of("Cup idle", BreathCycle, loop: true,
        (0f, Proud(0f)),
        (BreathCycle * 0.45f, Proud(1f)),
        (BreathCycle, Proud(0f)));

    public static AnimationClip Stand => field ??= PoseClip.Of("Stand", BreathCycle, loop: true,
        (0f, AtEase(0f)),
        (BreathCycle * 0.5f, AtEase(1f)),
        (BreathCycle, AtEase(0f)));
}
