/*
 * Builds a temporary canvas over the active scene, one row for each loaded organisation, and hands
 * the caller a picture name once it has settled. Run is a lazy iterator: nothing is built until it
 * is stepped, and the caller must step it to the end for the page to be removed.
 */
namespace Ravelin.Playtest.Gallery;

/// <summary>
/// One page of every organisation's marks as the screens show them: its logo, then its three bosses' faces with the
/// titles and names the boss card gives them, a row an organisation.
/// </summary>
internal static class OrganizationMarks
{
    private const float Icon = 150f, RowHeight = 250f, Column = 290f, Top = 60f, Left = 40f;
    private static readonly Color Backdrop = Color.Hex("#2A2E36");

    public static IEnumerable<string?> Run(int settleFrames)
    {
        Node root = SceneManager.Active.AddNode("Organisation marks");
        Canvas canvas = root.AddComponent(new Canvas { sortOrder = 1000 });
        root.AddImage("Backdrop", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: Backdrop);
        List<Organization> organizations = AssetTable.LoadAll<Organization>(ResourceManager.OrganizationsFolder);
        for (int row = 0; row < organizations.Count; row++) AddRow(root, row, organizations[row]);
        for (int i = 0; i < settleFrames; i++) yield return null;
        // The page stays up while the caller holds this name, since the root is destroyed only on
        // the next step.
        yield return "organisation-marks";
        Objects.Destroy(root);
        yield return null;
    }

    private static void AddRow(Node canvas, int row, Organization organization)
    {
        // Y falls down the page: row 0 starts at -60, row 1 at -310.
        float y = -Top - row * RowHeight;
        Add(canvas, new Vector2(Left, y), organization.logoUI, organization.Name, "");
        Organization.BossData[] bosses = [organization.miniBossSkin, organization.juggernautBossSkin, organization.bigBossSkin];
        // Column 0 holds the logo, so bosses start one column on, at x 330, 620 and 910.
        for (int i = 0; i < bosses.Length; i++)
            Add(canvas, new Vector2(Left + (i + 1) * Column, y), bosses[i].bossIcon, bosses[i].bossName, bosses[i].bossTitle);
    }

    private static void Add(Node canvas, Vector2 corner, Sprite? sprite, string name, string title)
    {
        canvas.AddImage(name, Anchor.TopLeft, corner + new Vector2((Column - Icon) * 0.5f - Left * 0.5f, 0f), new Vector2(Icon), sprite);
        canvas.AddLabel($"{name} name", Anchor.TopLeft, corner + new Vector2(0f, -Icon - 4f), new Vector2(Column - 20f, 40f), name, fontSize: 30f)
            .bestFit = true;
        // 44 is the name's 4 gap plus its 40 height; the title ends 228 down, within the 250 row.
        canvas.AddLabel($"{name} title", Anchor.TopLeft, corner + new Vector2(0f, -Icon - 44f), new Vector2(Column - 20f, 34f), title, fontSize: 24f)
            .bestFit = true;
    }
}
