using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Headquarters.Previews;

/// <summary>
/// Makes a place's preview for the mission card: its scenery, and the corners its camera may stand at, each looking at
/// a point of the scene. A place names its preview in its environment.
/// </summary>
public static class PlacePreview
{
    /// <summary>A preview of scenery that is one mesh.</summary>
    public static EnvironmentPreview Build(string name, Mesh scenery, params (Vector3 At, Vector3 LookAt)[] cameras) =>
        Build(name, root => OldTownMeshes.Show(root, "Scenery", scenery, Vector3.Zero, solid: false, castShadows: false), cameras);

    /// <summary>A preview whose scenery <paramref name="dress"/> puts under its root.</summary>
    public static EnvironmentPreview Build(string name, Action<Node> dress, params (Vector3 At, Vector3 LookAt)[] cameras)
    {
        var root = new Node(name);
        dress(root);
        Node[] points = Array.ConvertAll(cameras, camera =>
        {
            Node point = StreetBackground.Point(root, "Camera point", camera.At);
            point.LocalRotation = Rotations.LookRotation(camera.LookAt - camera.At, Vectors.Up);
            return point;
        });
        return root.AddComponent(new EnvironmentPreview { possibleCameraPoints = points });
    }
}
