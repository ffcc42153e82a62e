namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Each organisation's people side by side, its soldiers in one cell and its three bosses in the next, so that the
/// organisations can be told apart at a glance across the sheet.
/// </summary>
internal static class OrganizationCatalog
{
    public const string Kind = "organisations";

    /// <summary>Figures stand this far apart in a line-up, bosses being broader.</summary>
    private const float Spacing = 1.3f;

    public static IEnumerable<Exhibit> All()
    {
        foreach (Organization organization in AssetTable.LoadAll<Organization>(ResourceManager.OrganizationsFolder))
        {
            yield return LineUp($"{organization.Name} soldiers", organization.basicEnemySkins);
            PawnSkin?[] bosses = [organization.miniBossSkin.skin, organization.juggernautBossSkin.skin, organization.bigBossSkin.skin];
            yield return LineUp($"{organization.Name} bosses", [.. bosses.OfType<PawnSkin>()]);
        }
    }

    private static Exhibit LineUp(string label, List<PawnSkin> skins) => new(Kind, label, Framing.Model, stage =>
    {
        for (int i = 0; i < skins.Count; i++)
            Stills.Copy(skins[i].Node, stage, new Vector3((i - (skins.Count - 1) * 0.5f) * Spacing, 0f, 0f), Quaternion.Identity);
    });
}
