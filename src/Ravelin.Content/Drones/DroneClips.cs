namespace Ravelin.Content.Drones;

/// <summary>
/// The drone's motion: "Tilt" leans it into a flight, "Idle" settles it into a bob at its post; over both, the
/// rotors spin and the beacon blinks.
/// </summary>
public static class DroneClips
{
    public static AnimationController Controller => field ??= new AnimationController("Drone")
        .Trigger("Tilt").Trigger("Idle").Int("TiltValueX")
        .State("Hover", Hover)
        .State("Tilt", Lean)
        .FromAny("Tilt", 0.15f, When.Trigger("Tilt"))
        .FromAny("Hover", 0.3f, When.Trigger("Idle"))
        .Layer("Rotors", 1f, "Rotors")
        .State("Spin", Spin)
        .Layer("Beacon", 1f, "Beacon")
        .State("Blink", Blink);

    private static AnimationClip Hover => field ??= new AnimationClip("Drone hovers", 1.6f, loop: true)
        .Position("Body", (0f, 0f, 0f, 0f), (0.8f, 0f, 0.08f, 0f), (1.6f, 0f, 0f, 0f))
        .Rotation("Body", (0f, 0f, 0f, 3f), (0.8f, 0f, 0f, -3f), (1.6f, 0f, 0f, 3f));

    private static AnimationClip Lean => field ??= new AnimationClip("Drone leans", 0.4f)
        .Position("Body", (0f, 0f, 0f, 0f))
        .Rotation("Body", (0f, 0f, 0f, 0f), (0.4f, 16f, 0f, 0f));

    private static AnimationClip Spin => field ??= Rotors(new AnimationClip("Drone rotors spin", 0.12f, loop: true));

    /// <summary>Half a second lit, a quarter dark: a beacon that catches the eye without flickering.</summary>
    private static AnimationClip Blink => field ??= new AnimationClip("Drone beacon blinks", 0.75f, loop: true)
        .Active("Beacon", (0f, true), (0.5f, false));

    private static AnimationClip Rotors(AnimationClip clip)
    {
        for (int i = 0; i < 4; i++)
        {
            float way = i % 3 == 0 ? 1f : -1f;
            clip.Rotation($"Rotor {i}", (0f, 0f, 0f, 0f), (0.04f, 0f, 120f * way, 0f), (0.08f, 0f, 240f * way, 0f), (0.12f, 0f, 360f * way, 0f));
        }
        return clip;
    }
}
