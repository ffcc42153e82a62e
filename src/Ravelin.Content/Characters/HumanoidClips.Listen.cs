using static Ravelin.Content.Characters.Bones;

namespace Ravelin.Content.Characters;

public static partial class HumanoidClips
{
    /// <summary>Fists on the hips, weight on one leg: listening to a briefing.</summary>
    private static Pose HandsOnHips(float breath) => Pose.Rest
        .Shift(0.03f, -0.02f + 0.008f * breath, 0f)
        .Turn(Hips, 0f, 0f, 3f)
        .Turn(Spine, -1f - 1.5f * breath, 0f, -2f)
        .Turn(Chest, -2f - 2f * breath)
        .Turn(Head, -3f, 8f, 3f)
        .Planted(width: 0.24f, rightBack: 0.04f)
        .RightHand(new(0.36f, 1.0f, 0.02f), new(-0.4f, -0.8f, 0.2f))
        .LeftHand(new(-0.36f, 1.0f, 0.02f), new(0.4f, -0.8f, 0.2f));

    /// <summary>Arms folded high on the chest, chin up: the look of a boss who has heard enough.</summary>
    private static Pose ArmsFolded(float breath) => Pose.Rest
        .Shift(0f, -0.02f + 0.008f * breath, 0f)
        .Turn(Spine, -3f - 1.5f * breath)
        .Turn(Chest, -4f - 2f * breath)
        .Turn(Head, -8f + breath, -6f)
        .Planted(width: 0.25f, rightBack: 0.02f)
        .RightHand(new(-0.16f, 1.3f, 0.24f), new(-1f, 0.1f, 0.1f))
        .LeftHand(new(0.17f, 1.26f, 0.22f), new(1f, -0.1f, 0.1f));

    /// <summary>One hand at the chin, the other holding the elbow: thinking it over.</summary>
    private static Pose Pondering(float breath) => Pose.Rest
        .Shift(-0.02f, -0.02f + 0.008f * breath, 0f)
        .Turn(Hips, 0f, 0f, -2f)
        .Turn(Spine, 2f - 1.5f * breath)
        .Turn(Chest, 1f - 2f * breath)
        .Turn(Head, 8f, -10f, -4f)
        .Planted(width: 0.2f, rightBack: 0.06f)
        .RightHand(new(0.08f, 1.56f, 0.26f), new(-0.2f, 1f, 0.3f))
        .LeftHand(new(0.12f, 1.2f, 0.2f), new(1f, 0.2f, 0.1f));

    /// <summary>The listening poses a briefing, a card or an offer picks by "ListenId", each breathing slowly.</summary>
    public static AnimationClip[] Listen => field ??=
    [
        Breathing("Listen hands on hips", HandsOnHips),
        Breathing("Listen arms folded", ArmsFolded),
        Breathing("Listen pondering", Pondering),
    ];
}
