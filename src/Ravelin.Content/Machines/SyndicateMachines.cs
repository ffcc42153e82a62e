using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Machines;

/// <summary>
/// The Syndicate's machines: jeeps on the road, speedboats on the water, the helicopter and the light plane in the
/// air, an armoured jeep and a gunboat for its bosses, and the spotter's flare that calls in the bomber. Its
/// riders are its own soldiers, and its guns go along on every chase.
/// </summary>
public static class SyndicateMachines
{
    /// <summary>Chases on which its soldiers carry its ordinary guns.</summary>
    private static readonly StageEnvType[] Chases = [StageEnvType.LandVehicleChase, StageEnvType.SeaVehicleChase];

    /// <summary>The flare is handed out on chases from the second level on, at the price of a good gun.</summary>
    private const int SignalFromLevel = 1, SignalCost = 30;

    public static void Equip(Organization organization)
    {
        List<PawnSkin> riders = Soldiers();
        organization.groundVehicles = [VehicleTemplates.Jeep];
        organization.waterVehicles = [VehicleTemplates.Speedboat];
        organization.flyingVehicles = [VehicleTemplates.Helicopter, VehicleTemplates.Plane];
        organization.groundVehicleEnemySkins = riders;
        organization.waterVehicleEnemySkins = riders;
        organization.flyingVehicleEnemySkins = riders;
        organization.normalBossVehicles = [VehicleTemplates.ArmouredJeep, VehicleTemplates.Gunboat];
        organization.miniBossVehicles = [VehicleTemplates.ArmouredJeep, VehicleTemplates.Gunboat];
        foreach (Weapon weapon in organization.organizationWeapons)
            if (weapon.fireMode != Weapon.FireMode.Throwable) AlsoOnChases(weapon);
        Weapon signal = AirStrike.Signal;
        signal.unlockLevel = SignalFromLevel;
        signal.difficultyCost = SignalCost;
        AlsoOnChases(signal);
        organization.organizationWeapons.Add(signal);
    }

    private static void AlsoOnChases(Weapon weapon)
    {
        foreach (StageEnvType chase in Chases)
            if (!weapon.usedInStageTypes.Contains(chase)) weapon.usedInStageTypes.Add(chase);
    }

    private static List<PawnSkin> Soldiers()
    {
        List<PawnSkin> skins = [];
        foreach (string name in PawnSkins.Soldiers)
            if (AssetTable.Load<PawnSkin>(ResourceManager.EnemySkinsFolder + name) is { } skin) skins.Add(skin);
        return skins;
    }
}
