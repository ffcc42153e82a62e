using Ravelin.Content.Factions;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Places;

/// <summary>
/// The place each kind of stage falls back to when its part names none that the organisation has. Each default lies
/// directly under "Environments/", as the Syndicate's own place of that name.
/// </summary>
public static class DefaultPlaces
{
    public static readonly (StageEnvType Kind, string Place)[] ByKind =
    [
        (StageEnvType.OnFootIndoor, Hangar.HangarEnvironment.Name),
        (StageEnvType.OnFootOutdoor, HavanaFootEnvironment.Name),
        (StageEnvType.OnFootOutdoorMoving, Freight.FreightEnvironment.Name),
        (StageEnvType.CatwalkIndoor, Reactor.ReactorEnvironment.Name),
        (StageEnvType.LandVehicleChase, Highway.HighwayEnvironment.Name),
        (StageEnvType.SeaVehicleChase, Lagoon.LagoonEnvironment.Name),
        (StageEnvType.LargeVehicleChase, Convoy.ConvoyEnvironment.Name),
    ];

    public static void Register()
    {
        foreach ((_, string place) in ByKind)
            ContentAssets.RegisterOnce(PlaceEnvironment.DefaultPath(place), () => AssetTable.Load<Environment>(PlaceEnvironment.MissionPath(place)));
    }
}
