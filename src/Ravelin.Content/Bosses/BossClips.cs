namespace Ravelin.Content.Bosses;

/// <summary>
/// The motions of the boss modules: a cabin's hatch or canopy that swings open, a gun that rises to fire and sinks
/// back, a rocket pod's lid, and the gunship's rotors, which never stop.
/// </summary>
internal static class BossClips
{
    private const string Open = "Open", Stop = "Stop", Move = "Move";
    private const string Activate = "Activate", Deactivate = "Deactivate", Shoot = "Shoot";

    /// <summary>Seconds a rotor takes for a turn; fast enough to blur at play speed.</summary>
    private const float RotorTurn = 0.18f;

    /// <summary>A hinged part at rest, then swung open by <paramref name="openPitch"/> degrees on "Open".</summary>
    public static AnimationController Hinged(string name, string part, float openPitch) => new AnimationController(name)
        .Trigger(Open).Trigger(Stop).Trigger(Move)
        .State("Shut", Shut(name + " shut", part))
        .State("Opened", Swung(name + " opens", part, openPitch))
        .FromAny("Opened", 0.05f, When.Trigger(Open));

    /// <summary>A hinged part held shut.</summary>
    public static AnimationClip Shut(string name, string part) => new AnimationClip(name, 0.1f).Rotation(part, (0f, 0f, 0f, 0f));

    /// <summary>A hinged part swung open by <paramref name="openPitch"/> degrees with a little overshoot, then held.</summary>
    public static AnimationClip Swung(string name, string part, float openPitch) => new AnimationClip(name, 0.6f)
        .Rotation(part, (0f, 0f, 0f, 0f), (0.45f, openPitch * 1.08f, 0f, 0f), (0.6f, openPitch, 0f, 0f));

    /// <summary>The gunship: rotors spinning all the while, and the canopy swung open on "Open".</summary>
    public static AnimationController Gunship(string canopy, string rotor, string tailRotor, float openPitch) =>
        new AnimationController("Gunship")
            .Trigger(Open).Trigger(Stop).Trigger(Move)
            .State("Flying", Rotors("Gunship flies", rotor, tailRotor).Rotation(canopy, (0f, 0f, 0f, 0f)))
            .State("Opened", Rotors("Gunship open", rotor, tailRotor).Rotation(canopy, (0f, openPitch, 0f, 0f)))
            .FromAny("Opened", 0.4f, When.Trigger(Open));

    private static AnimationClip Rotors(string name, params string[] rotors)
    {
        var clip = new AnimationClip(name, RotorTurn, loop: true);
        foreach (string rotor in rotors)
            clip.Rotation(rotor, (0f, 0f, 0f, 0f), (RotorTurn / 3f, 0f, 120f, 0f), (RotorTurn * 2f / 3f, 0f, 240f, 0f), (RotorTurn, 0f, 360f, 0f));
        return clip;
    }

    /// <summary>A gun head that rises out of its housing on "Activate" and sinks on "Deactivate".</summary>
    public static AnimationController Rising(string head, float low, float high) => new AnimationController("Gun turret")
        .Trigger(Activate).Trigger(Deactivate).Trigger(Shoot).Trigger(Stop)
        .State("Down", new AnimationClip("Gun down", 0.1f).Position(head, (0f, 0f, low, 0f)))
        .State("Rising", new AnimationClip("Gun rises", 0.5f)
            .Position(head, (0f, 0f, low, 0f), (0.35f, 0f, high + 0.06f, 0f), (0.5f, 0f, high, 0f)))
        .State("Sinking", new AnimationClip("Gun sinks", 0.5f).Position(head, (0f, 0f, high, 0f), (0.5f, 0f, low, 0f)))
        .FromAny("Rising", 0f, When.Trigger(Activate))
        .FromAny("Sinking", 0f, When.Trigger(Deactivate));

    /// <summary>A lid that swings up on "Activate" and shuts on "Deactivate".</summary>
    public static AnimationController Lid(string lid, float openPitch) => new AnimationController("Rocket pod")
        .Trigger(Activate).Trigger(Deactivate).Trigger(Shoot).Trigger(Stop)
        .State("Shut", new AnimationClip("Lid shut", 0.1f).Rotation(lid, (0f, 0f, 0f, 0f)))
        .State("Opening", new AnimationClip("Lid opens", 0.7f)
            .Rotation(lid, (0f, 0f, 0f, 0f), (0.5f, openPitch * 1.05f, 0f, 0f), (0.7f, openPitch, 0f, 0f)))
        .State("Shutting", new AnimationClip("Lid shuts", 0.35f).Rotation(lid, (0f, openPitch, 0f, 0f), (0.35f, 0f, 0f, 0f)))
        .FromAny("Opening", 0f, When.Trigger(Activate))
        .FromAny("Shutting", 0f, When.Trigger(Deactivate));

    /// <summary>Seconds a spun-up barrel cluster takes for a turn.</summary>
    private const float BarrelTurn = 0.12f;

    /// <summary>A barrel cluster that spins up on "Activate" and runs down to rest on "Deactivate".</summary>
    public static AnimationController SpinUp(string barrels) => new AnimationController("Chaingun")
        .Trigger(Activate).Trigger(Deactivate).Trigger(Shoot).Trigger(Stop)
        .State("Still", new AnimationClip("Barrels still", 0.1f).Rotation(barrels, (0f, 0f, 0f, 0f)))
        .State("Spinning", Spin(new AnimationClip("Barrels spin", BarrelTurn * 4f, loop: true), barrels, turns: 4f))
        .FromAny("Spinning", 0.4f, When.Trigger(Activate))
        .FromAny("Still", 0.8f, When.Trigger(Deactivate));

    /// <summary>Whole turns about the part's own z over the clip, keyed every third of a turn so each step turns the short way.</summary>
    public static AnimationClip Spin(AnimationClip clip, string part, float turns)
    {
        int steps = (int)MathF.Round(turns * 3f);
        var keys = new (float, float, float, float)[steps + 1];
        for (int i = 0; i <= steps; i++) keys[i] = (i / (float)steps * clip.Length, 0f, 0f, i * 120f);
        return clip.Rotation(part, keys);
    }
}
