using static Ravelin.Content.Characters.Bones;

namespace Ravelin.Content.Characters;

public static partial class HumanoidClips
{
    /// <summary>The speed the run is made for: a planted foot moves back under the body exactly this fast.</summary>
    public const float RunSpeed = 8f;

    /// <summary>Two steps, one of each foot.</summary>
    public const float RunCycle = 0.5f;

    /// <summary>Each foot touches the ground this long in a cycle; the rest is swing and flight.</summary>
    public const float RunContact = 0.075f;

    private const int RunKeys = 20;

    /// <summary>How far ahead of the hips a foot lands; it leaves as far behind.</summary>
    private const float StrideReach = RunSpeed * RunContact / 2f;

    public static AnimationClip Run => field ??= MakeRun();

    private static AnimationClip MakeRun()
    {
        var keys = new (float, Pose)[RunKeys + 1];
        for (int i = 0; i <= RunKeys; i++)
        {
            float t = RunCycle * i / RunKeys;
            keys[i] = (t, Running(t));
        }
        return PoseClip.Of("Run", RunCycle, loop: true, keys)
            .Event(RunContact / 2f, "Footstep")
            .Event(RunCycle / 2f + RunContact / 2f, "Footstep");
    }

    /// <summary>The run at a time of its cycle: the right foot lands at 0, the left half a cycle later.</summary>
    private static Pose Running(float t)
    {
        float phase = t / RunCycle;
        // Lowest in the middle of each contact, highest in the flight between.
        float bob = MathF.Cos(4f * MathF.PI * (t - RunContact / 2f) / RunCycle);
        float twist = MathF.Cos(2f * MathF.PI * phase);
        Pose pose = Pose.Rest
            .Shift(0f, 0.85f - RigShape.HipsHeight - 0.05f * bob, 0f)
            .Turn(Hips, 12f, 6f * twist)
            .Turn(Spine, 6f, -8f * twist)
            .Turn(Chest, 2f + 2f * bob, -6f * twist)
            .Turn(Head, -16f, 8f * twist);
        var (right, rightPitch) = RunFoot(t);
        var (left, leftPitch) = RunFoot(t + RunCycle / 2f);
        return pose
            .Feet(right with { X = 0.17f }, left with { X = -0.17f }, rightPitch, leftPitch)
            .WeaponAtChest(new(0.1f, -0.14f, 0.3f), new(-0.35f, 0.35f, 1f));
    }

    /// <summary>A foot's ankle in the rig's space, and its pitch, at a time of the cycle.</summary>
    private static (Vector3 Ankle, float Pitch) RunFoot(float t)
    {
        t = Num.Repeat(t, RunCycle);
        if (t <= RunContact)
            return (new Vector3(0f, RigShape.AnkleHeight, StrideReach - RunSpeed * t), 0f);
        float s = (t - RunContact) / (RunCycle - RunContact);
        // Forward through the air: leaving and landing at half the ground's speed, the heel kicking up behind.
        float leaving = -0.5f * RunSpeed * (RunCycle - RunContact);
        float s2 = s * s, s3 = s2 * s;
        float z = (2f * s3 - 3f * s2 + 1f) * -StrideReach + (s3 - 2f * s2 + s) * leaving
            + (-2f * s3 + 3f * s2) * StrideReach + (s3 - s2) * leaving;
        float y = RigShape.AnkleHeight + 0.42f * MathF.Sin(MathF.PI * s) * (1f - 0.35f * s);
        float pitch = 35f * MathF.Sin(MathF.PI * MathF.Min(1f, s * 1.4f)) - 8f * s;
        return (new Vector3(0f, y, z), pitch);
    }
}
