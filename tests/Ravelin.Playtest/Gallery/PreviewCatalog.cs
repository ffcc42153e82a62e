namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Each place's preview as the mission card shows it: one cell for every corner its camera may stand at, before the
/// place's sky colour. Seen from outside as a model instead, a preview stretched along a lane is too long to draw.
/// </summary>
internal static class PreviewCatalog
{
    public const string Kind = "previews";

    /// <summary>The node a cell's camera takes its place and turn from.</summary>
    public const string EyeName = "Card eye";

    public static List<Exhibit> All()
    {
        var exhibits = new List<Exhibit>();
        var seen = new HashSet<EnvironmentPreview>(ReferenceEqualityComparer.Instance);
        foreach (Environment environment in AssetTable.LoadAll<Environment>(ResourceManager.EnvironmentsFolder))
        {
            if (environment.environmentPreview is not { } preview || !seen.Add(preview)) continue;
            for (int corner = 0; corner < preview.possibleCameraPoints.Length; corner++)
            {
                Node point = preview.possibleCameraPoints[corner];
                exhibits.Add(new Exhibit(Kind, $"{environment.Name} {corner + 1}", Framing.Card, stage =>
                {
                    Stills.Copy(preview.Node, stage, Vector3.Zero, Quaternion.Identity);
                    Node eye = stage.AddChild(EyeName);
                    eye.LocalPosition = preview.Node.InverseTransformPoint(point.Position);
                    eye.LocalRotation = Quaternion.Inverse(preview.Node.Rotation) * point.Rotation;
                }, environment.skyColor));
            }
        }
        return exhibits;
    }
}
