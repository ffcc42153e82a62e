using Ravelin.Content.Machines.Models;
using Ravelin.Content.Places.Highway;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>
/// The boat chase's patterns: speedboats fanned out across the channel ahead of the player's boat, a helicopter
/// over them further on.
/// Riders come without a place held for them and any of them may be of any kind the stage fields, so a pattern
/// holds a place of each kind for every rider its chase can have up at once at the highest rank.
/// </summary>
public static class LagoonPatterns
{
    private const PawnEntityType Boat = PawnEntityType.WaterVehicle;
    private const PawnEntityType Chopper = PawnEntityType.FlyingDynamicVehicle;

    private static readonly Vector3 Seat = new(0f, RaftModel.Deck, RaftModel.StandZ);

    public static Pattern Fan => field ??= Start("Fan")
        .Vehicle(Boat, -4.5f, 13f).Vehicle(Boat, 4.5f, 15f).Vehicle(Boat, -5.5f, 19f).Vehicle(Boat, 0f, 20f).Build();

    public static Pattern Slalom => field ??= Start("Slalom")
        .Vehicle(Boat, -2f, 12f).Vehicle(Boat, 5.5f, 16f).Vehicle(Boat, -5.5f, 19f).Vehicle(Boat, 1.5f, 19.5f).Build();

    public static Pattern Patrol => field ??= Start("Patrol")
        .Vehicle(Boat, -5f, 13f).Vehicle(Boat, 1f, 13.5f).Vehicle(Boat, 4f, 17f).Vehicle(Boat, -1.5f, 19f).Vehicle(Boat, 5.5f, 22f)
        .Aircraft(Chopper, new(-3.5f, 9f, 16f), new(4.5f, 8.5f, 17f), new(0f, 7f, 20f), new(-4f, 7.5f, 23f), new(3.5f, 9f, 23f))
        .Entry(new Vector3(0f, 12f, 45f), Chopper).Build();

    public static Pattern Blockade => field ??= Start("Blockade")
        .Vehicle(Boat, -5.5f, 12f).Vehicle(Boat, -1.5f, 15f).Vehicle(Boat, 2.5f, 17f).Vehicle(Boat, 6f, 20f)
        .Vehicle(Boat, -3.5f, 21f)
        .Aircraft(Chopper, new(0.5f, 10f, 15f), new(4.5f, 7f, 18f), new(-2.5f, 7f, 19f), new(2f, 8f, 24f), new(-5f, 9f, 24f))
        .Entry(new Vector3(0f, 12f, 45f), Chopper).Build();

    /// <summary>Boats alone, for the start of a chase that fields no helicopters.</summary>
    public static List<Pattern> Water => [Fan, Slalom];

    /// <summary>Boats under helicopters, for the chases that field gunners in the sky.</summary>
    public static List<Pattern> Air => [Patrol, Blockade];

    /// <summary>Boats join far down the channel at its edges, and fall back to their places as the player closes.</summary>
    private static ChasePatternBuilder Start(string name) => new ChasePatternBuilder(name, Seat)
        .Entry(new Vector3(-7f, 0f, 42f), Boat)
        .Entry(new Vector3(7f, 0f, 46f), Boat);
}
