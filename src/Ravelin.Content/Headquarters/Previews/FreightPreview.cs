using Ravelin.Content.Places.Freight;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Headquarters.Previews;

/// <summary>
/// The freight train on the mission card: wagons in their colours and the engine at the head, running down the track
/// between the sandstone walls of the canyon. The camera stands beside the train or up on a wagon's roof.
/// </summary>
public static class FreightPreview
{
    private const int Stretches = 5;
    private const int Wagons = 3;

    /// <summary>The wagons' roofs stand this high over the canyon floor, their wheels on the rails.</summary>
    private const float RoofHeight = FreightWagon.RailDepth + 0.47f;

    public static EnvironmentPreview Template => field ??= PlacePreview.Build("Freight preview", Dress,
        (new Vector3(-9f, 7f, -7f), new Vector3(0f, 4f, 24f)),
        (new Vector3(8.5f, 9f, -3f), new Vector3(0f, 4.5f, 26f)),
        (new Vector3(-1.2f, RoofHeight + 1.9f, 3f), new Vector3(0.3f, RoofHeight + 1f, 40f)));

    private static void Dress(Node root)
    {
        for (int i = 0; i < Stretches; i++)
            CanyonStretch.Build(root, $"Canyon {i + 1}", look: i).LocalPosition = new Vector3(0f, 0f, i * CanyonStretch.Length - 8f);
        for (int i = 0; i < Wagons; i++)
            OldTownMeshes.Show(root, $"Wagon {i + 1}", FreightWagon.Mesh(i), new Vector3(0f, RoofHeight, i * FreightWagon.Pitch), solid: false);
        OldTownMeshes.Show(root, "Engine", Locomotive.Mesh, new Vector3(0f, RoofHeight, Wagons * FreightWagon.Pitch), solid: false);
    }
}
