namespace Ravelin.UI;

/// <summary>
/// Holds the preview of the coming mission's place and the camera that draws it for the mission card, away from the
/// headquarters. Play switches it off; the next scene brings it back.
/// </summary>
public sealed class EnvironmentPreviewController : Component
{
    public required Camera previewCamera;

    /// <summary>The preview shown now; a place without one of its own keeps the one before.</summary>
    public EnvironmentPreview? environmentPreview;

    public void Setup(Environment? environment)
    {
        if (environment is not null)
        {
            if (environment.environmentPreview is { } template)
            {
                if (environmentPreview.Exists()) environmentPreview.Node.Active = false;
                environmentPreview = Objects.Instantiate(template, Node.Position, Quaternion.Identity, Node);
            }
            if (environmentPreview.Exists()) environmentPreview.Node.Active = true;
        }
        SetupCamera(environment);
    }

    /// <summary>The same level always shows the same view of its place.</summary>
    public void SetupCamera(Environment? environment)
    {
        if (environmentPreview.Exists() && environmentPreview.possibleCameraPoints.Length > 0)
        {
            RandomState before = ProjectRandom.SetToOverallLevel();
            Node point = environmentPreview.possibleCameraPoints.GetRandomOrDefault()!;
            previewCamera.Node.Position = point.Position;
            previewCamera.Node.Rotation = point.Rotation;
            RandomExt.RestoreState(before);
        }
        if (environment is not null) previewCamera.background = environment.skyColor;
    }

    public void TurnOff() => Node.Active = false;
}
