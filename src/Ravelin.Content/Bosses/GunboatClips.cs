namespace Ravelin.Content.Bosses;

/// <summary>
/// How the gunboat moves: the hull rides its cushion with a slow rise and roll while it hovers, sits back on its
/// stern and sways when it runs, and swings its bridge shutter up on "Open", on a layer of its own; the fans and
/// the radar never stop.
/// </summary>
internal static class GunboatClips
{
    private const string Open = "Open", Stop = "Stop", Move = "Move";

    /// <summary>Seconds of one rise and fall on the cushion; every clip lasts this long, so the spins loop whole.</summary>
    private const float Swell = 2.4f;

    /// <summary>Seconds a fan takes for a turn hovering and running; both divide the swell into whole turns.</summary>
    private const float IdleTurn = 0.3f, RunTurn = 0.2f;

    /// <summary>Degrees the hull sits back on its stern when it runs, and rolls at most.</summary>
    private const float RunPitch = -3.5f, HoverRoll = 1.6f, RunRoll = 3f;

    public static AnimationController Controller(string hull, string[] fans, string radar, string shutter, float shutterOpen) =>
        new AnimationController("Gunboat")
            .Trigger(Open).Trigger(Stop).Trigger(Move)
            .State("Hovering", Ride("Gunboat hovers", hull, fans, radar, IdleTurn, pitch: 0f, roll: HoverRoll, rise: 0.1f))
            .State("Running", Ride("Gunboat runs", hull, fans, radar, RunTurn, pitch: RunPitch, roll: RunRoll, rise: 0.16f))
            .FromAny("Running", 0.5f, When.Trigger(Move))
            .FromAny("Hovering", 0.8f, When.Trigger(Stop))
            .Layer("Bridge", 1f, shutter)
            .State("Shut", BossClips.Shut("Gunboat shutter shut", shutter))
            .State("Opened", BossClips.Swung("Gunboat shutter opens", shutter, shutterOpen))
            .FromAny("Opened", 0.05f, When.Trigger(Open));

    /// <summary>The hull's ride, the fans turning at <paramref name="turn"/> seconds a turn, the radar sweeping once.</summary>
    private static AnimationClip Ride(string name, string hull, string[] fans, string radar, float turn, float pitch, float roll, float rise)
    {
        const int keys = 8;
        var clip = new AnimationClip(name, Swell, loop: true);
        var lift = new (float, float, float, float)[keys + 1];
        var sway = new (float, float, float, float)[keys + 1];
        for (int i = 0; i <= keys; i++)
        {
            float t = i / (float)keys, a = t * MathF.Tau;
            lift[i] = (t * Swell, 0f, GunboatModel.SkirtHeight - 0.12f + rise * MathF.Sin(a), 0f);
            sway[i] = (t * Swell, pitch + 0.8f * MathF.Sin(a + 1f), 0f, roll * MathF.Sin(a * 0.5f + 0.6f) * MathF.Cos(a * 0.5f));
        }
        clip.Position(hull, lift).Rotation(hull, sway);
        foreach (string fan in fans) BossClips.Spin(clip, fan, Swell / turn);
        return clip.Rotation(radar, (0f, 0f, 0f, 0f), (Swell / 3f, 0f, 120f, 0f), (Swell * 2f / 3f, 0f, 240f, 0f), (Swell, 0f, 360f, 0f));
    }
}
