namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Every model of the game, found where the game keeps them: the asset table first, then the content classes' static
/// members. A bare mesh that some model found before already wears is not shown again on its own, and what draws
/// nothing (a trigger, a coin of the UI) is left out.
/// </summary>
internal static class ModelCatalog
{
    public static List<Exhibit> All()
    {
        var shown = new Dictionary<Node, int>(ReferenceEqualityComparer.Instance);
        var worn = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        var exhibits = new List<Exhibit>();
        void Add(string kind, string label, Node node)
        {
            if (shown.TryGetValue(node, out int already))
            {
                // Look-alikes share one model: its label names them all.
                exhibits[already] = exhibits[already] with { Label = $"{exhibits[already].Label}, {label[(label.LastIndexOf('/') + 1)..]}" };
                return;
            }
            // Backgrounds are places, and are seen from the play camera on their own sheet.
            if (!Draws(node) || node.GetComponent<Background>() is not null) return;
            shown[node] = exhibits.Count;
            Wear(node, worn);
            exhibits.Add(new Exhibit(kind, label, KindFraming(kind), stage => Stills.Copy(node, stage, Vector3.Zero, Quaternion.Identity)));
        }
        foreach (string path in AssetTable.Paths())
            if (AssetTable.Load<Node>(path) is { } node) Add(KindOfPath(path), path[(path.IndexOf('/') + 1)..], node);
        foreach ((Type owner, string name, Node node) in ContentStatics.All<Node>()) Add(KindOf(owner), Label(owner, name), node);
        foreach ((Type owner, string name, Component component) in ContentStatics.All<Component>())
            if (component is not (GameEffect or Pattern or Background or EnvironmentPreview) && component.Node is not null) Add(KindOf(owner), Label(owner, name), component.Node);
        foreach ((Type owner, string name, Mesh mesh) in ContentStatics.All<Mesh>())
            if (worn.Add(mesh)) exhibits.Add(new Exhibit(KindOf(owner), Label(owner, name), Framing.Model, stage => Stills.Show(mesh, stage)));
        return exhibits;
    }

    /// <summary>The sheet a path's model goes on: the table's folders for pawns' skins and weapons say it.</summary>
    private static string KindOfPath(string path) => path.Split('/')[0] switch
    {
        "PawnSkins" => "characters",
        "Weapons" => "weapons",
        var folder => folder.ToLowerInvariant(),
    };

    /// <summary>
    /// The sheet a content class's models go on: the templates and covers by what they are, the rest by the part of the
    /// content they come from.
    /// </summary>
    private static string KindOf(Type owner) => owner.Name switch
    {
        "PropTemplates" => "props",
        "ProjectileTemplates" => "projectiles",
        "CoverSkins" => "covers",
        _ => owner.Namespace!.Split('.')[2] switch
        {
            "Characters" or "Pawns" => "characters",
            "Places" => "old-town",
            "Resources" => "items",
            var part => part.ToLowerInvariant(),
        },
    };

    private static Framing KindFraming(string kind) => kind == "effects" ? Framing.Effect : Framing.Model;

    private static string Label(Type owner, string member) => member is "Mesh" or "Build" ? owner.Name : $"{owner.Name}.{member}";

    private static bool Draws(Node node) =>
        node.GetComponentsInChildren<Renderer>(includeInactive: true).Count > 0
        || node.GetComponentsInChildren<ParticleSystem>(includeInactive: true).Count > 0;

    private static void Wear(Node node, HashSet<Mesh> worn)
    {
        foreach (MeshRenderer renderer in node.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (renderer.mesh is { } mesh) worn.Add(mesh);
        foreach (SkinnedRenderer renderer in node.GetComponentsInChildren<SkinnedRenderer>(includeInactive: true))
            if (renderer.mesh is { } mesh) worn.Add(mesh);
    }
}
