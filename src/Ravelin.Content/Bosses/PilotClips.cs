using Ravelin.Content.Characters;
using static Ravelin.Content.Characters.Bones;

namespace Ravelin.Content.Bosses;

/// <summary>
/// How the pilot of a war machine moves in his seat: he sits with his hands on the sticks and looks round over the
/// rim; he shouts and points when a gun opens fire, and pounds the controls when one is shot off. His shouts are
/// clip events that his voice turns into sound.
/// </summary>
public static class PilotClips
{
    public const string ShoutEvent = PilotVoice.ShoutEvent, GrowlEvent = PilotVoice.GrowlEvent;

    /// <summary>Seconds of one slow look left and right.</summary>
    private const float LookCycle = 4.8f;

    private const float ShoutLength = 1.1f, PoundLength = 1f;

    /// <summary>Degrees the head turns away at the end of each look, and the shoulders with it.</summary>
    private const float LookYaw = 38f;

    /// <summary>The seat: the hips sink this far, and sit a little back.</summary>
    private static readonly Vector3 seatShift = new(0f, 0.5f - RigShape.HipsHeight, -0.1f);

    /// <summary>The two sticks the hands rest on, in front of the belly.</summary>
    private static readonly Vector3 rightStick = new(0.2f, 0.92f, 0.34f), leftStick = new(-0.2f, 0.92f, 0.34f);

    private static readonly Vector3 stickUp = new(0f, 0.4f, 1f);

    /// <summary>Seated, both hands on the sticks, the head turned by <paramref name="look"/> degrees.</summary>
    private static Pose Seated(float breath, float look) => Pose.Rest
        .Shift(seatShift.X, seatShift.Y + 0.006f * breath, seatShift.Z)
        .Turn(Hips, -4f)
        .Turn(Spine, 6f - 1.5f * breath, look * 0.15f)
        .Turn(Chest, 2f - 2f * breath, look * 0.2f)
        .Turn(Neck, 2f, look * 0.25f)
        .Turn(Head, -6f + 3f * MathF.Abs(look) / LookYaw, look * 0.6f)
        .Feet(new(0.2f, RigShape.AnkleHeight, 0.34f), new(-0.2f, RigShape.AnkleHeight, 0.3f))
        .RightHand(rightStick, stickUp)
        .LeftHand(leftStick, stickUp);

    /// <summary>Sitting and keeping watch: a look to the left, back, a look to the right, back.</summary>
    public static AnimationClip Sit => field ??= PoseClip.Of("Pilot sits", LookCycle, loop: true,
        (0f, Seated(0f, 0f)),
        (LookCycle * 0.12f, Seated(0.5f, 0f)),
        (LookCycle * 0.28f, Seated(1f, -LookYaw)),
        (LookCycle * 0.42f, Seated(0.5f, -LookYaw * 0.9f)),
        (LookCycle * 0.55f, Seated(0f, 0f)),
        (LookCycle * 0.62f, Seated(0.5f, 0f)),
        (LookCycle * 0.78f, Seated(1f, LookYaw)),
        (LookCycle * 0.9f, Seated(0.5f, LookYaw * 0.9f)),
        (LookCycle, Seated(0f, 0f)));

    /// <summary>An order to fire: he rises on the seat, points ahead with his left hand and shakes his right fist high.</summary>
    public static AnimationClip Shout => field ??= MakeShout();

    private static AnimationClip MakeShout()
    {
        Pose Ordering(float fist) => Seated(1f, 0f)
            .Turn(Spine, -4f).Turn(Chest, -10f, -12f).Turn(Head, -18f, 8f)
            .RightHand(new(0.32f, 1.72f + 0.08f * fist, 0.06f), new(0f, 1f, 0.2f))
            .LeftHand(new(-0.16f, 1.4f, 0.62f), new(0f, 0.1f, 1f));
        return PoseClip.Of("Pilot shouts", ShoutLength, loop: false,
            (0f, Seated(0f, 0f)),
            (0.18f, Ordering(1f)),
            (0.38f, Ordering(0f)),
            (0.58f, Ordering(1f)),
            (0.78f, Ordering(0f)),
            (ShoutLength, Seated(0f, 0f)))
            .Event(0.12f, ShoutEvent);
    }

    /// <summary>A gun torn off: jolted back in the seat, then both fists pounding the controls in a rage.</summary>
    public static AnimationClip Pound => field ??= MakePound();

    private static AnimationClip MakePound()
    {
        Pose Jolted() => Seated(0f, 0f).Turn(Spine, -10f).Turn(Chest, -14f, 10f, 6f).Turn(Head, -16f, -14f, 8f)
            .RightHand(new(0.3f, 1.3f, 0.2f), new(0.2f, 0.6f, 1f)).LeftHand(new(-0.3f, 1.28f, 0.22f), new(-0.2f, 0.6f, 1f));
        Pose Raised() => Seated(1f, 0f).Turn(Spine, 4f).Turn(Chest, -4f).Turn(Head, -10f, 0f, 6f)
            .RightHand(new(0.18f, 1.45f, 0.3f), new(0f, 1f, 0.4f)).LeftHand(new(-0.18f, 1.45f, 0.3f), new(0f, 1f, 0.4f));
        Pose Struck() => Seated(0f, 0f).Turn(Spine, 14f).Turn(Chest, 8f).Turn(Head, 10f, 0f, -6f)
            .RightHand(new(0.16f, 0.98f, 0.42f), new(0f, -0.4f, 1f)).LeftHand(new(-0.16f, 0.98f, 0.42f), new(0f, -0.4f, 1f));
        return PoseClip.Of("Pilot pounds", PoundLength, loop: false,
            (0f, Seated(0f, 0f)),
            (0.08f, Jolted()),
            (0.32f, Raised()),
            (0.44f, Struck()),
            (0.62f, Raised()),
            (0.74f, Struck()),
            (PoundLength, Seated(0f, 0f)))
            .Event(0.05f, GrowlEvent);
    }
}
