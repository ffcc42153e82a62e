using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Highway;

/// <summary>
/// Builds the cover models of a chase's place, for covers that draw one: an obstacle facing +z with its holders'
/// stand points behind it, a Surface that takes the shots, and the ring that runs go round.
/// </summary>
public static class ChaseCoverSkins
{
    private const float StandBehind = 0.8f;

    public static CoverSkin Build(string name, CoverType type, Mesh mesh, float[] standXs, float radius)
    {
        var root = new Node(name);
        OldTownMeshes.Show(root, "Obstacle", mesh, Vector3.Zero);
        CoverSkin skin = root.AddComponent(new CoverSkin { type = type });
        skin.pathColliders.Add(root.AddChild("Path obstacle").AddComponent(new PathCollider { avoidanceRadius = radius }));
        Node? middle = null;
        foreach (float x in standXs)
        {
            Node stand = StreetBackground.Point(root, "Stand point", new Vector3(x, 0f, -StandBehind));
            skin.enemyCoverPoints.Add(stand);
            if (x == 0f) middle = stand;
        }
        skin.playerCoverPoints.Add(middle ?? StreetBackground.Point(root, "Stand point", new Vector3(0f, 0f, -StandBehind)));
        return skin;
    }
}
