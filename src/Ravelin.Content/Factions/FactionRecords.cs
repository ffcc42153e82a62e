namespace Ravelin.Content.Factions;

/// <summary>The organisations and the environments their missions are played in.</summary>
public static class FactionRecords
{
    public static void Register()
    {
        SyndicateOrganization.Register();
        HavanaFootEnvironment.Register();
        Places.Hangar.HangarEnvironment.Register();
        Places.Reactor.ReactorEnvironment.Register();
        Places.Freight.FreightEnvironment.Register();
        Places.Highway.HighwayEnvironment.Register();
        Places.Lagoon.LagoonEnvironment.Register();
        Places.Convoy.ConvoyEnvironment.Register();
        Places.Glacier.GlacierEnvironment.Register();
        Places.DefaultPlaces.Register();
    }
}
