namespace Ravelin.Content.Bosses;

/// <summary>
/// How the walker moves: a heavy stride in which each foot stays planted while the body passes over it, the body
/// dipping at every footfall, and a stand in which it breathes on bent knees and turns its cockpit to look round.
/// The leg angles come from where each foot must be, so the feet meet the ground instead of sliding over it.
/// Each footfall is a clip event that its feet turn into a stamp.
/// </summary>
internal static class WalkerGait
{
    public const string Footfall = "TriggerAction";

    /// <summary>Seconds of one full stride, left and right; with the walker's speed it sets how far a step reaches.</summary>
    public const float StrideSeconds = 1.5f;

    private const float StandBreath = 3f;

    /// <summary>How high a foot is lifted on its way forward, and how far the body dips when a foot comes down.</summary>
    private const float Lift = 0.75f, Dip = 0.16f;

    /// <summary>Degrees the body twists against the striding leg, and rolls over the planted one.</summary>
    private const float Twist = 5f, Roll = 2.5f;

    /// <summary>Keys of one stride; enough that a planted foot keeps its place between them.</summary>
    private const int StrideKeys = 16;

    public static readonly string[] Sides = ["L", "R"];

    public static string Thigh(string side) => $"Hips/Thigh {side}";

    public static string Knee(string side) => $"{Thigh(side)}/Knee";

    public static string Ankle(string side) => $"{Knee(side)}/Ankle";

    /// <summary>A stride of <paramref name="speed"/> units a second: the foot travels back under the body as far as the body goes.</summary>
    public static AnimationClip Walk(float speed)
    {
        var clip = new AnimationClip("Walker strides", StrideSeconds, loop: true);
        float reach = speed * StrideSeconds * 0.25f;
        var hips = new (float, float, float, float)[StrideKeys + 1];
        var body = new (float, float, float, float)[StrideKeys + 1];
        for (int i = 0; i <= StrideKeys; i++)
        {
            float t = i / (float)StrideKeys;
            float dip = Dip * 0.5f * (1f + MathF.Cos(t * MathF.Tau * 2f));
            hips[i] = (t * StrideSeconds, 0f, WalkerModel.HipHeight - dip, 0f);
            body[i] = (t * StrideSeconds, 0f, -Twist * MathF.Sin(t * MathF.Tau), Roll * MathF.Cos(t * MathF.Tau));
        }
        clip.Position("Hips", hips).Rotation("Hips/Body", body);
        for (int s = 0; s < Sides.Length; s++)
            Leg(clip, Sides[s], i => StrideFoot((i / (float)StrideKeys + s * 0.5f) % 1f, reach), i => hips[i].Item3, StrideKeys, StrideSeconds);
        return clip.Event(0f, Footfall).Event(StrideSeconds * 0.5f, Footfall);
    }

    /// <summary>Standing: both feet flat a little apart, knees giving with each breath, the cockpit looking left and right.</summary>
    public static AnimationClip Stand => field ??= MakeStand();

    private static AnimationClip MakeStand()
    {
        const int keys = 8;
        var clip = new AnimationClip("Walker stands", StandBreath * 2f, loop: true);
        var hips = new (float, float, float, float)[keys + 1];
        var body = new (float, float, float, float)[keys + 1];
        for (int i = 0; i <= keys; i++)
        {
            float t = i / (float)keys;
            hips[i] = (t * StandBreath * 2f, 0f, WalkerModel.HipHeight - 0.12f - 0.06f * MathF.Sin(t * MathF.Tau * 2f), 0f);
            body[i] = (t * StandBreath * 2f, 0f, 9f * MathF.Sin(t * MathF.Tau), 0f);
        }
        clip.Position("Hips", hips).Rotation("Hips/Body", body);
        Leg(clip, "L", _ => new Vector2(0.35f, 0f), i => hips[i].Item3, keys, StandBreath * 2f);
        Leg(clip, "R", _ => new Vector2(-0.35f, 0f), i => hips[i].Item3, keys, StandBreath * 2f);
        return clip;
    }

    /// <summary>
    /// Where a foot is at a share of the stride, as (forward of the hip, above the ground): planted and sliding back
    /// under the body for the first half, then lifted and swung forward.
    /// </summary>
    private static Vector2 StrideFoot(float phase, float reach)
    {
        if (phase < 0.5f) return new Vector2(reach - phase * 4f * reach, 0f);
        float swing = (phase - 0.5f) * 2f;
        return new Vector2(-reach + swing * 2f * reach, Lift * MathF.Sin(swing * MathF.PI));
    }

    /// <summary>Keys for the three joints of one leg from where its foot must be and how high the hips are.</summary>
    private static void Leg(AnimationClip clip, string side, Func<int, Vector2> foot, Func<int, float> hipHeight, int keys, float length)
    {
        var thigh = new (float, float, float, float)[keys + 1];
        var knee = new (float, float, float, float)[keys + 1];
        var ankle = new (float, float, float, float)[keys + 1];
        for (int i = 0; i <= keys; i++)
        {
            Vector2 at = foot(i);
            (float hip, float shin) = Solve(at.X, hipHeight(i) - WalkerModel.AnkleHeight - at.Y);
            float time = i / (float)keys * length;
            float toe = at.Y > 0.05f ? -12f * at.Y / Lift : 0f;
            thigh[i] = (time, hip, 0f, 0f);
            knee[i] = (time, shin - hip, 0f, 0f);
            ankle[i] = (time, toe - shin, 0f, 0f);
        }
        clip.Rotation(Thigh(side), thigh).Rotation(Knee(side), knee).Rotation(Ankle(side), ankle);
    }

    /// <summary>
    /// The pitch of thigh and shin, in degrees from hanging straight down (a positive pitch swings a leg back), that
    /// put the ankle <paramref name="forward"/> of the hip and <paramref name="below"/> it, with the knee behind.
    /// </summary>
    public static (float Thigh, float Shin) Solve(float forward, float below)
    {
        float a = WalkerModel.ThighLength, b = WalkerModel.ShinLength;
        float reach = Math.Clamp(MathF.Sqrt(forward * forward + below * below), 0.1f, a + b - 0.01f);
        float line = MathF.Atan2(-forward, below);
        float bend = MathF.Acos(Math.Clamp((a * a + reach * reach - b * b) / (2f * a * reach), -1f, 1f));
        float thigh = line + bend;
        Vector2 kneeAt = new(-MathF.Sin(thigh) * a, MathF.Cos(thigh) * a);
        float shin = MathF.Atan2(-(forward - kneeAt.X), below - kneeAt.Y);
        return (thigh * 180f / MathF.PI, shin * 180f / MathF.PI);
    }
}
