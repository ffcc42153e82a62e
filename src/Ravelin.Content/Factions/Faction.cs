namespace Ravelin.Content.Factions;

/// <summary>
/// What one organisation is made of, as its file states it: its mark, what its soldiers carry (the first is what they
/// fall back to), who they are on foot and in the machines, and its three bosses. <see cref="Build"/> turns it into
/// the organisation asset.
/// </summary>
public sealed record Faction
{
    public required string Name { get; init; }

    /// <summary>Its mark on the boss card, the mission card and the map.</summary>
    public required Sprite Logo { get; init; }

    public required Weapon[] Arms { get; init; }

    /// <summary>The looks of its soldiers on foot, under "PawnSkins/Enemy/".</summary>
    public required string[] Soldiers { get; init; }

    public required FactionMachines Machines { get; init; }

    public required FactionBoss Mini { get; init; }
    public required FactionBoss Juggernaut { get; init; }
    public required FactionBoss Big { get; init; }

    public Organization Build()
    {
        List<PawnSkin> soldiers = LoadSkins(Soldiers);
        var organization = new Organization
        {
            Name = Name,
            defaultWeapon = Arms[0],
            organizationWeapons = [.. Arms],
            basicEnemySkins = soldiers,
            logoUI = Logo,
        };
        Machines.Equip(organization, soldiers);
        Mini.Dress(organization.miniBossSkin);
        Juggernaut.Dress(organization.juggernautBossSkin);
        Big.Dress(organization.bigBossSkin);
        return organization;
    }

    public static List<PawnSkin> LoadSkins(string[] names)
    {
        List<PawnSkin> skins = [];
        foreach (string name in names)
            if (AssetTable.Load<PawnSkin>(ResourceManager.EnemySkinsFolder + name) is { } skin) skins.Add(skin);
        return skins;
    }
}
