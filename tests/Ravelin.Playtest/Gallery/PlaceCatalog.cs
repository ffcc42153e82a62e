namespace Ravelin.Playtest.Gallery;

/// <summary>
/// The game's places: each environment's backgrounds, and each stage pattern on the environment's street with the
/// covers its points would be given, all to be seen from the play camera.
/// </summary>
internal static class PlaceCatalog
{
    public static List<Exhibit> All()
    {
        var exhibits = new List<Exhibit>();
        var seen = new HashSet<Environment>(ReferenceEqualityComparer.Instance);
        foreach (Environment environment in AssetTable.LoadAll<Environment>(ResourceManager.EnvironmentsFolder))
        {
            if (!seen.Add(environment)) continue;
            foreach (Background background in Backgrounds(environment))
                exhibits.Add(new Exhibit("places", background.Node.Name, Framing.Play, stage => MovingPlaceStill.Lay(background, stage)));
            if (environment.backgrounds.Count == 0) continue;
            Background street = environment.backgrounds[0];
            foreach ((Type _, string name, Pattern pattern) in ContentStatics.All<Pattern>())
                exhibits.Add(new Exhibit("patterns", $"{pattern.Node.Name} in {environment.Name}", Framing.Play, stage =>
                {
                    MovingPlaceStill.Lay(street, stage);
                    Cover(Copy(pattern.Node, stage), environment.obstacles);
                }));
        }
        return exhibits;
    }

    private static IEnumerable<Background> Backgrounds(Environment environment) =>
        [.. environment.startBackgrounds, .. environment.backgrounds, .. environment.gadgetGirlBackgrounds, .. environment.endBackgrounds];

    private static Node Copy(Node template, Node stage) => Stills.Copy(template, stage, Vector3.Zero, Quaternion.Identity);

    /// <summary>Sets the obstacle of each cover point's kind on the point, as the world does when it lays a stage.</summary>
    private static void Cover(Node pattern, List<CoverSkin> obstacles)
    {
        foreach (CoverPoint point in pattern.GetComponentsInChildren<CoverPoint>(includeInactive: true))
            if (Environment.GetCover(point.type, obstacles) is { } skin)
                Stills.Copy(skin.Node, pattern, pattern.InverseTransformPoint(point.Node.Position), Quaternion.Inverse(pattern.Rotation) * point.Node.Rotation);
    }
}
