namespace Ravelin.Content.Turrets;

/// <summary>
/// The state machines of the turret skins. Every skin knows the triggers every turret sends ("Activate",
/// "Deactivate", "Shoot", "ShootLeft", "ShootRight"); the base layer folds and unfolds the gun, with the motors'
/// whirr at each start and the lamp lit while it is out, and a layer over the barrels plays the kick of each shot.
/// </summary>
public static class TurretClips
{
    public const float OpenSeconds = 0.45f;
    public const float CloseSeconds = 1.1f;

    /// <summary>Keys of one moving part: where it is folded and where it is out.</summary>
    public readonly record struct Motion(string Target, Vector3 FoldedAt, Vector3 FoldedTurn, Vector3 OutAt, Vector3 OutTurn);

    /// <summary>A base layer of three states over the given motions, then the recoil layer over the given kick nodes.</summary>
    public static AnimationController Controller(string name, Motion[] motions, params (string Trigger, string Kick, float Back, float Seconds)[] kicks)
    {
        var c = new AnimationController(name)
            .Trigger("Activate").Trigger("Deactivate").Trigger("Shoot").Trigger("ShootLeft").Trigger("ShootRight")
            .State("Folded", Pose(name + " folded", motions, open: false))
            .State("Opening", Move(name + " opens", motions, OpenSeconds, opening: true))
            .State("Closing", Move(name + " closes", motions, CloseSeconds, opening: false))
            .FromAny("Opening", 0.05f, When.Trigger("Activate"))
            .FromAny("Closing", 0.05f, When.Trigger("Deactivate"));
        string[] mask = Array.ConvertAll(kicks, kick => kick.Kick);
        c.Layer("Recoil", 1f, mask).Empty();
        foreach (var (trigger, kick, back, seconds) in kicks)
        {
            string state = "Kick " + kick;
            c.State(state, new AnimationClip(name + " " + state, seconds)
                    .Position(kick, (0f, 0f, 0f, 0f), (seconds * 0.25f, 0f, 0f, -back), (seconds, 0f, 0f, 0f)))
                .FromAny(state, 0.01f, When.Trigger(trigger))
                .Transition(state, "Empty", 0.02f, exitTime: 1f);
        }
        return c;
    }

    private static AnimationClip Pose(string name, Motion[] motions, bool open)
    {
        var clip = new AnimationClip(name, 0.1f).Active(TurretSkinParts.LampName, (0f, open));
        foreach (Motion motion in motions)
        {
            Vector3 at = open ? motion.OutAt : motion.FoldedAt, turn = open ? motion.OutTurn : motion.FoldedTurn;
            clip.Position(motion.Target, (0f, at.X, at.Y, at.Z)).Rotation(motion.Target, (0f, turn.X, turn.Y, turn.Z));
        }
        return clip;
    }

    /// <summary>
    /// From one pose to the other with a little overshoot when opening, so the gun snaps out; the lamp lights at once
    /// and goes out only as the gun settles back.
    /// </summary>
    private static AnimationClip Move(string name, Motion[] motions, float seconds, bool opening)
    {
        var clip = new AnimationClip(name, seconds).Event(0f, "Servo")
            .Active(TurretSkinParts.LampName, opening ? [(0f, true)] : [(0f, true), (seconds * 0.9f, false)]);
        foreach (Motion motion in motions)
        {
            (Vector3 fromAt, Vector3 fromTurn, Vector3 toAt, Vector3 toTurn) = opening
                ? (motion.FoldedAt, motion.FoldedTurn, motion.OutAt, motion.OutTurn)
                : (motion.OutAt, motion.OutTurn, motion.FoldedAt, motion.FoldedTurn);
            Vector3 overAt = toAt + (toAt - fromAt) * (opening ? 0.12f : 0f);
            Vector3 overTurn = toTurn + (toTurn - fromTurn) * (opening ? 0.12f : 0f);
            float settle = seconds * 0.75f;
            clip.Position(motion.Target, (0f, fromAt.X, fromAt.Y, fromAt.Z), (settle, overAt.X, overAt.Y, overAt.Z), (seconds, toAt.X, toAt.Y, toAt.Z))
                .Rotation(motion.Target, (0f, fromTurn.X, fromTurn.Y, fromTurn.Z), (settle, overTurn.X, overTurn.Y, overTurn.Z),
                    (seconds, toTurn.X, toTurn.Y, toTurn.Z));
        }
        return clip;
    }
}
