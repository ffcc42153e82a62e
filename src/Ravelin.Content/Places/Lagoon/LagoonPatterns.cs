using Ravelin.Content.Machines.Models;
using Ravelin.Content.Places.Highway;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>
/// The boat chase's patterns: speedboats fanned out across the channel ahead of the player's boat, a helicopter
/// over them further on.
/// </summary>
public static class LagoonPatterns
{
    private const PawnEntityType Boat = PawnEntityType.WaterVehicle;
    private const PawnEntityType Chopper = PawnEntityType.FlyingDynamicVehicle;

    private static readonly Vector3 Seat = new(0f, RaftModel.Deck, RaftModel.StandZ);

    public static Pattern Fan => field ??= Start("Fan")
        .Vehicle(Boat, -4.5f, 13f).Vehicle(Boat, 4.5f, 15f).Vehicle(Boat, 0f, 20f).Build();

    public static Pattern Slalom => field ??= Start("Slalom")
        .Vehicle(Boat, -2f, 12f).Vehicle(Boat, 5.5f, 16f).Vehicle(Boat, -5.5f, 19f).Build();

    public static Pattern Patrol => field ??= Start("Patrol")
        .Vehicle(Boat, -5f, 13f).Vehicle(Boat, 4f, 17f)
        .Aircraft(Chopper, 0f, 7f, 20f).Aircraft(Chopper, -4f, 7.5f, 23f)
        .Entry(new Vector3(0f, 12f, 45f), Chopper).Build();

    public static Pattern Blockade => field ??= Start("Blockade")
        .Vehicle(Boat, -5.5f, 12f).Vehicle(Boat, -1.5f, 15f).Vehicle(Boat, 2.5f, 17f).Vehicle(Boat, 6f, 20f)
        .Aircraft(Chopper, 2f, 8f, 24f)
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
