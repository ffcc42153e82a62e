using Ravelin.Content.Machines.Models;

namespace Ravelin.Content.Places.Highway;

/// <summary>
/// The highway chase's patterns: jeeps spread across the four lanes ahead of the pickup, a helicopter or a plane
/// over them later on.
/// Riders come without a place held for them and any of them may be of any kind the stage fields, so a pattern
/// holds a place of each kind for every rider its chase can have up at once at the highest rank.
/// </summary>
public static class HighwayPatterns
{
    private const PawnEntityType Car = PawnEntityType.GroundVehicle;
    private const PawnEntityType Chopper = PawnEntityType.FlyingDynamicVehicle;
    private const PawnEntityType Plane = PawnEntityType.FlyingStaticVehicle;

    private static readonly Vector3 Seat = new(0f, PickupModel.BedFloor, PickupModel.BedMiddle);

    /// <summary>The lanes' middles, left to right.</summary>
    public static readonly float[] Lanes = [-5.25f, -1.75f, 1.75f, 5.25f];

    /// <summary>Two jeeps in the outer lanes: the chase begins.</summary>
    public static Pattern Convoy => field ??= Start("Convoy")
        .Vehicle(Car, Lanes[0], 13f).Vehicle(Car, Lanes[3], 15f).Vehicle(Car, Lanes[1], 17f).Vehicle(Car, Lanes[2], 20f).Build();

    /// <summary>Three jeeps staggered over the lanes.</summary>
    public static Pattern Staggered => field ??= Start("Staggered")
        .Vehicle(Car, Lanes[1], 12f).Vehicle(Car, Lanes[3], 16f).Vehicle(Car, Lanes[2], 18f).Vehicle(Car, Lanes[0], 20f).Build();

    /// <summary>Jeeps below, a helicopter over the road ahead.</summary>
    public static Pattern Gunship => field ??= Start("Gunship")
        .Vehicle(Car, Lanes[0], 13f).Vehicle(Car, Lanes[2], 14f).Vehicle(Car, Lanes[3], 17f).Vehicle(Car, Lanes[1], 20f)
        .Vehicle(Car, Lanes[0], 22f)
        .Aircraft(Chopper, new(0.5f, 6.5f, 15.5f), new(5f, 8.5f, 17f), new(-2.5f, 7f, 19f), new(3f, 7.5f, 22f), new(-5f, 8.5f, 23f))
        .Aircraft(Plane, new(2f, 12.5f, 18f), new(-3.5f, 11.5f, 21f), new(4f, 11.5f, 24f), new(-2f, 13f, 25f), new(0f, 9.5f, 26f))
        .Entry(new Vector3(0f, 12f, 45f), Chopper, Plane).Build();

    /// <summary>The plane flies cover over the last stretch, with jeeps in every lane.</summary>
    public static Pattern Escort => field ??= Start("Escort")
        .Vehicle(Car, Lanes[1], 12f).Vehicle(Car, Lanes[2], 15f).Vehicle(Car, Lanes[0], 19f).Vehicle(Car, Lanes[3], 21f)
        .Vehicle(Car, Lanes[2], 23f)
        .Aircraft(Chopper, new(0.5f, 6.5f, 16f), new(5f, 8.5f, 16f), new(-3f, 7f, 18f), new(3.5f, 7f, 20f), new(-5f, 8.5f, 22f))
        .Aircraft(Plane, new(1f, 13f, 18f), new(-3.5f, 11.5f, 19f), new(3.5f, 11.5f, 23f), new(-4f, 12.5f, 24f), new(0f, 9f, 24f))
        .Entry(new Vector3(0f, 12f, 45f), Chopper, Plane).Build();

    /// <summary>Jeeps alone, for the start of a chase that fields no aircraft.</summary>
    public static List<Pattern> Ground => [Convoy, Staggered];

    /// <summary>Jeeps with aircraft over them, for the chases that field gunners in the sky.</summary>
    public static List<Pattern> Air => [Gunship, Escort];

    /// <summary>Jeeps join far up the road in the outer lanes, and fall back to their places as the pickup closes.</summary>
    private static ChasePatternBuilder Start(string name) => new ChasePatternBuilder(name, Seat)
        .Entry(new Vector3(Lanes[0], 0f, 42f), Car)
        .Entry(new Vector3(Lanes[3], 0f, 46f), Car);
}
