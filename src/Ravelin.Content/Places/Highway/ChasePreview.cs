using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Highway;

/// <summary>
/// A chase on the mission card: the far scenery, three stretches of the streaming ground, the player's machine and
/// two of the Syndicate's ahead of it. The card's camera watches from behind, from the side or from above.
/// </summary>
public static class ChasePreview
{
    public static EnvironmentPreview Build(string name, Mesh far, Func<int, Mesh> stretch, float stretchLength, Mesh player, Mesh enemy)
    {
        var root = new Node(name);
        OldTownMeshes.Show(root, "Far", far, Vector3.Zero, solid: false, castShadows: false);
        for (int i = 0; i < 3; i++)
            OldTownMeshes.Show(root, $"Ground {i}", stretch(i), new Vector3(0f, 0f, -8f + i * stretchLength), solid: false);
        OldTownMeshes.Show(root, "Player", player, new Vector3(0f, 0f, 4f), solid: false);
        OldTownMeshes.Show(root, "Enemy", enemy, new Vector3(-4.5f, 0f, 16f), yaw: -6f, solid: false);
        OldTownMeshes.Show(root, "Enemy 2", enemy, new Vector3(3.5f, 0f, 22f), yaw: 4f, solid: false);
        Node[] cameras =
        [
            Camera(root, "Behind", new Vector3(1.5f, 4.2f, -5f), new Vector3(0f, 2f, 24f)),
            Camera(root, "From the side", new Vector3(8.5f, 2.2f, 2f), new Vector3(-1f, 2f, 20f)),
            Camera(root, "From above", new Vector3(-3f, 9f, -4f), new Vector3(0.5f, 0f, 20f)),
        ];
        return root.AddComponent(new EnvironmentPreview { possibleCameraPoints = cameras });
    }

    private static Node Camera(Node root, string name, Vector3 at, Vector3 lookAt)
    {
        Node point = StreetBackground.Point(root, name, at);
        point.LocalRotation = Rotations.LookRotation(lookAt - at, Vectors.Up);
        return point;
    }
}
