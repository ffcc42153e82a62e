namespace Ravelin.Content.Headquarters;

/// <summary>
/// Where the coming mission's place is shown for the mission card: far off to the side of everything else, with a
/// camera of its own that draws into the card's picture.
/// </summary>
public static class PreviewStage
{
    /// <summary>Out of sight of the headquarters and of every stage, which run along +z from the origin.</summary>
    private static readonly Vector3 place = new(600f, 0f, 0f);

    /// <summary>The picture the card shows, as wide as the card's window is.</summary>
    public static readonly RenderTarget Picture = new("Mission card preview", 800, 360);

    public static EnvironmentPreviewController Add(Node world)
    {
        Node root = world.AddChild("Environment preview");
        root.LocalPosition = place;
        Node lens = root.AddChild("Preview camera");
        var camera = lens.AddComponent(new Camera { isMain = false, target = Picture, fieldOfView = 42f, far = 200f });
        return root.AddComponent(new EnvironmentPreviewController { previewCamera = camera });
    }
}
