using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Headquarters.Previews;

/// <summary>
/// Makes a place's preview for the mission card: scenery that never moves, merged into one mesh, and the corners its
/// camera may stand at, each looking at a point of the scene. A place names its preview in its environment.
/// </summary>
public static class PlacePreview
{
    public static EnvironmentPreview Build(string name, Mesh scenery, params (Vector3 At, Vector3 LookAt)[] cameras)
    {
        var root = new Node(name);
        OldTownMeshes.Show(root, "Scenery", scenery, Vector3.Zero, solid: false, castShadows: false);
        Node[] points = Array.ConvertAll(cameras, camera =>
        {
            Node point = StreetBackground.Point(root, "Camera point", camera.At);
            point.LocalRotation = Rotations.LookRotation(camera.LookAt - camera.At, Vectors.Up);
            return point;
        });
        return root.AddComponent(new EnvironmentPreview { possibleCameraPoints = points });
    }
}
