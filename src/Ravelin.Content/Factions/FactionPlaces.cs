using Ravelin.Content.Resources;

namespace Ravelin.Content.Factions;

/// <summary>
/// The places are built once, under the Syndicate's folder, and every other organisation fights in the same ones: a
/// stage finds its place under its organisation's folder, so each place is entered there too. Run after every place
/// is registered.
/// </summary>
public static class FactionPlaces
{
    public static void Register()
    {
        string home = ResourceManager.EnvironmentsFolder + SyndicateOrganization.Name + "/";
        foreach (string path in AssetTable.Paths())
        {
            if (!path.StartsWith(home, StringComparison.Ordinal)) continue;
            string place = path[home.Length..];
            foreach (string guest in FactionRecords.Organizations)
                ContentAssets.RegisterOnce(ResourceManager.EnvironmentsFolder + guest + "/" + place, () => AssetTable.Load<Environment>(path));
        }
    }
}
