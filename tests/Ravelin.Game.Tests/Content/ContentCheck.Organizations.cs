namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The organisations: their marks, their people and machines, their bosses, and the places they fight in.</summary>
public sealed partial class ContentCheck
{
    private void CheckOrganizations()
    {
        List<(string Path, Organization Asset)> organizations = AllUnder<Organization>(ResourceManager.OrganizationsFolder);
        foreach ((string path, Organization organization) in organizations)
        {
            An_organisation_shows_its_mark_and_names_its_three_bosses(path, organization);
            An_organisation_fields_soldiers_and_machines_of_every_kind(path, organization);
            foreach (Vehicle vehicle in VehiclesOf(organization)) A_vehicle_carries_a_rider_and_takes_its_hits(vehicle);
        }
        No_two_organisations_share_a_mark_or_a_soldier(organizations);
        foreach ((string path, _) in organizations) Every_place_is_open_to_every_organisation(path[ResourceManager.OrganizationsFolder.Length..]);
        foreach ((string path, MissionStageBoss boss) in AllUnder<MissionStageBoss>(ResourceManager.BossesFolder))
            Require(boss.bossSkinTypes == Organization.BossSkinTypes.Boss || boss.skinVariants.Count > 0, path,
                "a mini or juggernaut boss names a skin variant, or it wears the big boss's look");
        foreach ((string path, _) in organizations)
            Require(resources.data.organizations.Contains(path[ResourceManager.OrganizationsFolder.Length..]), path,
                "the random progression can draw every organisation");
    }

    private void An_organisation_shows_its_mark_and_names_its_three_bosses(string path, Organization organization)
    {
        Require(organization.logoUI is not null, path, "an organisation has a logo for the boss card");
        Organization.BossData[] bosses = [organization.miniBossSkin, organization.juggernautBossSkin, organization.bigBossSkin];
        foreach (Organization.BossData boss in bosses)
        {
            Require(boss.bossIcon is not null, path, $"the boss \"{boss.bossTitle}\" has an icon");
            Require(boss.bossTitle.Length > 0 && boss.bossName.Length > 0, path, "every boss has a title and a name");
            Require(boss.skin is null || !organization.basicEnemySkins.Contains(boss.skin), path,
                $"the boss \"{boss.bossTitle}\" does not look like one of the soldiers");
        }
        Require(bosses.Select(b => b.skin).Distinct().Count() == bosses.Length, path, "an organisation's three bosses each wear a look of their own");
        Require(bosses.Select(b => b.bossIcon).Distinct().Count() == bosses.Length, path, "an organisation's three bosses each show a face of their own");
    }

    /// <summary>A wave or a chase that asks for a kind the organisation lacks spawns nothing, in silence.</summary>
    private void An_organisation_fields_soldiers_and_machines_of_every_kind(string path, Organization organization)
    {
        Require(organization.groundVehicles.Count > 0, path, "an organisation has ground vehicles");
        Require(organization.waterVehicles.Count > 0, path, "an organisation has water vehicles");
        foreach (VehicleType flying in new[] { VehicleType.FlyingDynamic, VehicleType.FlyingStatic })
            Require(organization.flyingVehicles.Exists(v => v.vehicleType == flying), path, $"an organisation has a {flying} vehicle");
        foreach (VehicleType ridden in new[] { VehicleType.Ground, VehicleType.Water })
        {
            Require(organization.GetVehicle(ridden, isBoss: true, isMiniBoss: false) is not null, path, $"a boss of the organisation can ride {ridden}");
            Require(organization.GetVehicle(ridden, isBoss: true, isMiniBoss: true) is not null, path, $"a mini boss of the organisation can ride {ridden}");
        }
        foreach (List<PawnSkin> riders in new[] { organization.groundVehicleEnemySkins, organization.waterVehicleEnemySkins, organization.flyingVehicleEnemySkins })
            Require(riders.Count > 0, path, "an organisation's vehicles have riders");
        Require(organization.organizationWeapons.Contains(organization.defaultWeapon), path, "an organisation's default weapon is one of its arms");
    }

    private static IEnumerable<Vehicle> VehiclesOf(Organization organization) =>
        organization.groundVehicles.Concat(organization.waterVehicles).Concat(organization.flyingVehicles)
            .Concat(organization.miniBossVehicles).Concat(organization.normalBossVehicles).Distinct();

    /// <summary>Whose soldiers stand across the street reads by their look alone.</summary>
    private void No_two_organisations_share_a_mark_or_a_soldier(List<(string Path, Organization Asset)> organizations)
    {
        for (int i = 0; i < organizations.Count; i++)
            for (int j = i + 1; j < organizations.Count; j++)
            {
                Organization a = organizations[i].Asset, b = organizations[j].Asset;
                string pair = $"{organizations[i].Path} and {organizations[j].Path}";
                Require(a.logoUI != b.logoUI, pair, "two organisations have logos of their own");
                Require(!a.basicEnemySkins.Intersect(b.basicEnemySkins).Any(), pair, "two organisations have soldiers of their own");
                Require(!VehiclesOf(a).Intersect(VehiclesOf(b)).Any(), pair, "two organisations have vehicles of their own paint");
                Require(a.bigBossSkin.skin != b.bigBossSkin.skin, pair, "two organisations have bosses of their own");
            }
    }

    /// <summary>A stage looks its place up under its group's organisation, so any group can be given any organisation.</summary>
    private void Every_place_is_open_to_every_organisation(string organization)
    {
        string home = ResourceManager.EnvironmentsFolder + "Syndicate/";
        foreach (string path in AssetTable.Paths().Where(p => p.StartsWith(home, StringComparison.Ordinal)))
            Resolve<Environment>(ResourceManager.EnvironmentsFolder + organization + "/" + path[home.Length..], $"the places of {organization}");
    }
}
