namespace Ravelin.Content.Factions;

/// <summary>The organisations and the environments their missions are played in.</summary>
public static class FactionRecords
{
    /// <summary>Every organisation, which the random progression draws from when a group names none.</summary>
    public static readonly string[] Organizations =
        [SyndicateOrganization.Name, CartelOrganization.Name, VanguardOrganization.Name, IroncladOrganization.Name];

    public static void Register()
    {
        SyndicateOrganization.Register();
        CartelOrganization.Register();
        VanguardOrganization.Register();
        IroncladOrganization.Register();
        HavanaFootEnvironment.Register();
        Places.Hangar.HangarEnvironment.Register();
        Places.Reactor.ReactorEnvironment.Register();
        Places.Foundry.FoundryEnvironment.Register();
        Places.Freight.FreightEnvironment.Register();
        Places.Highway.HighwayEnvironment.Register();
        Places.Lagoon.LagoonEnvironment.Register();
        Places.Convoy.ConvoyEnvironment.Register();
        Places.Docks.DocksEnvironment.Register();
        Places.Glacier.GlacierEnvironment.Register();
        Places.DefaultPlaces.Register();
    }
}
