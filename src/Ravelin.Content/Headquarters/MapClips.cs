namespace Ravelin.Content.Headquarters;

/// <summary>The animations of the world map: lands that sink away and come back, and markers that pop and pulse.</summary>
internal static class MapClips
{
    public const float RegionsSeconds = 0.3f;

    /// <summary>The lands stand up on "Show" and sink into the board on "Hide".</summary>
    public static AnimationController Regions => field ??= new AnimationController("Map regions")
        .Trigger("Show").Trigger("Hide")
        .State("Shown", new AnimationClip("Regions up", 0.1f).Scale("", (0f, 1f)))
        .State("Rising", new AnimationClip("Regions rise", RegionsSeconds).Scale("", (0f, 0.6f), (RegionsSeconds * 0.7f, 1.04f), (RegionsSeconds, 1f)))
        .State("Sinking", new AnimationClip("Regions sink", RegionsSeconds).Scale("", (0f, 1f), (RegionsSeconds, 0f)))
        .FromAny("Rising", 0f, When.Trigger("Show"))
        .FromAny("Sinking", 0f, When.Trigger("Hide"));

    /// <summary>The coming mission's pin swells and settles, over and over.</summary>
    public static AnimationController Pulse => field ??= new AnimationController("Map pin")
        .State("Pulse", new AnimationClip("Pin pulses", 1.2f, loop: true)
            .Scale("", (0f, 1f), (0.2f, 1.18f), (0.4f, 1f), (1.2f, 1f)));

    // The pops swell from full size rather than grow from nothing: the markers' templates live in the headquarters,
    // and a copy takes the pose its template's animator stands in.

    /// <summary>A finished mission's stud pops as it turns green.</summary>
    public static AnimationController Pop => field ??= new AnimationController("Map stud")
        .State("Pop", new AnimationClip("Stud pops", 0.42f).Scale("", (0f, 1f), (0.22f, 1.45f), (0.42f, 1f)));

    /// <summary>The boss's portrait pops when it shows, and shrinks away on "Hide".</summary>
    public static AnimationController Badge => field ??= new AnimationController("Map boss badge")
        .Trigger("Hide")
        .State("Up", new AnimationClip("Badge pops", 0.3f).Scale("", (0f, 1f), (0.14f, 1.3f), (0.3f, 1f)))
        .State("Gone", new AnimationClip("Badge goes", 0.25f).Scale("", (0f, 1f), (0.08f, 1.15f), (0.25f, 0f)))
        .FromAny("Gone", 0f, When.Trigger("Hide"));
}
