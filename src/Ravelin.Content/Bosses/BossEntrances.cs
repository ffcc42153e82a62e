using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Bosses;

/// <summary>
/// How the machines come into a street's end: the tank rolls in from the square and stops in the middle of the
/// street; the gunship swoops in from over the roofs and hangs above it; the gunboat skims in weaving from side to
/// side; the walker plods straight down the middle. Each stops just past the last guards.
/// </summary>
public static class BossEntrances
{
    /// <summary>
    /// Where each machine holds, measured back from the stage's end point: the tank comes on to about twelve units
    /// from the player's cover, so that it fills the street's end, its guns big enough to pick out.
    /// </summary>
    private static readonly Vector3 TankHold = new(0f, 0f, -4.5f);

    /// <summary>The gunship hangs low and near enough that the camera, which looks up to it, keeps the hero in frame.</summary>
    private static readonly Vector3 GunshipHold = new(0f, 3.6f, -3.5f);

    /// <summary>The gunboat is wider than the tank, so it holds a little further off to leave the street round it.</summary>
    private static readonly Vector3 GunboatHold = new(0f, 0f, -2.5f);

    /// <summary>The walker stands taller than anything else, so it holds further back, or its cockpit leaves the frame.</summary>
    private static readonly Vector3 WalkerHold = new(0f, 0f, -1.5f);

    public static void Add(Background background, Node root, float endZ)
    {
        var end = new Vector3(0f, 0f, endZ);
        background.bossEntrancesData =
        [
            Entrance(root, "Tank", VehicleType.BossModular, PawnEntityType.GroundVehicle, end + TankHold,
                end + new Vector3(0f, 0f, 26f), end + new Vector3(0f, 0f, 9f)),
            Entrance(root, "Gunship", VehicleType.FlyingDynamic, PawnEntityType.FlyingDynamicVehicle, end + GunshipHold,
                end + new Vector3(14f, 12f, 22f), end + new Vector3(-4f, 8f, 8f)),
            Entrance(root, "Gunboat", VehicleType.Water, PawnEntityType.WaterVehicle, end + GunboatHold,
                end + new Vector3(2f, 0f, 38f), end + new Vector3(-3f, 0f, 22f), end + new Vector3(2.5f, 0f, 9f)),
            Entrance(root, "Walker", VehicleType.Ground, PawnEntityType.GroundVehicle, end + WalkerHold,
                end + new Vector3(0f, 0f, 30f), end + new Vector3(0f, 0f, 12f)),
        ];
    }

    /// <summary>
    /// How far out at sea the gunboat shows up: near enough to be made out at once, far enough for two swerves
    /// before it rides up onto the quay.
    /// </summary>
    private const float Seaward = 16f;

    /// <summary>
    /// A quay's end gets the gunboat's way in: across the open sea at the water's level, up over the quay's edge on
    /// its cushion, and on to its hold. The quay ends <paramref name="quayEnd"/> past the end point, its water
    /// <paramref name="waterLevel"/> below.
    /// </summary>
    public static Node WithGunboatLanding(Node root, float quayEnd, float waterLevel)
    {
        Background background = root.GetComponent<Background>()!;
        var end = new Vector3(0f, 0f, background.endPoint!.LocalPosition.Z);
        var sea = new Vector3(0f, waterLevel, 0f);
        background.bossEntrancesData =
        [
            .. background.bossEntrancesData,
            Entrance(root, "Gunboat", VehicleType.Water, PawnEntityType.WaterVehicle, end + GunboatHold,
                end + sea + new Vector3(-7f, 0f, quayEnd + Seaward), end + sea + new Vector3(3.5f, 0f, quayEnd + 7f),
                end + sea + new Vector3(0f, 0f, quayEnd + 2f), end + new Vector3(0f, 0f, quayEnd - 6f)),
        ];
        return root;
    }

    /// <summary>An open yard's far end gets the walker's way in: out of the distance and straight down the middle.</summary>
    public static Node WithWalkerApproach(Node root)
    {
        Background background = root.GetComponent<Background>()!;
        var end = new Vector3(0f, 0f, background.endPoint!.LocalPosition.Z);
        background.bossEntrancesData =
        [
            .. background.bossEntrancesData,
            Entrance(root, "Walker", VehicleType.Ground, PawnEntityType.GroundVehicle, end + WalkerHold,
                end + new Vector3(-5f, 0f, 28f), end + new Vector3(-1f, 0f, 12f)),
        ];
        return root;
    }

    private static BossEntranceData Entrance(Node root, string name, VehicleType vehicle, PawnEntityType rider, Vector3 hold,
        Vector3 spawn, params Vector3[] way)
    {
        Node cover = StreetBackground.Point(root, name + " boss cover", hold);
        cover.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        var wayPoints = new Node[way.Length];
        for (int i = 0; i < way.Length; i++) wayPoints[i] = StreetBackground.Point(root, $"{name} boss way {i + 1}", way[i]);
        return new BossEntranceData
        {
            vehicleType = vehicle,
            modularBossSpawnPoint = StreetBackground.Point(root, name + " boss spawn", spawn),
            modularBossWayPoints = wayPoints,
            modularBossCoverPoint = cover.AddComponent(new CoverPoint
            {
                type = CoverType.High,
                user = CoverUserType.Enemy,
                allowedTypes = [rider],
                generateGraphics = false,
            }),
        };
    }
}
