namespace Ravelin.Content.Factions;

/// <summary>
/// An organisation's machines in its paint: what its soldiers drive, sail and fly, and the plated ones its bosses
/// ride. Its own soldiers ride them all.
/// </summary>
public sealed record FactionMachines
{
    public required Vehicle[] Ground { get; init; }
    public required Vehicle[] Water { get; init; }

    /// <summary>Aircraft of both flying kinds.</summary>
    public required Vehicle[] Flying { get; init; }

    /// <summary>A boss gets the first of these of the kind its stage asks for, the mini boss as much as the others.</summary>
    public required Vehicle[] Bosses { get; init; }

    public void Equip(Organization organization, List<PawnSkin> riders)
    {
        organization.groundVehicles = [.. Ground];
        organization.waterVehicles = [.. Water];
        organization.flyingVehicles = [.. Flying];
        organization.groundVehicleEnemySkins = riders;
        organization.waterVehicleEnemySkins = riders;
        organization.flyingVehicleEnemySkins = riders;
        organization.normalBossVehicles = [.. Bosses];
        organization.miniBossVehicles = [.. Bosses];
    }
}
