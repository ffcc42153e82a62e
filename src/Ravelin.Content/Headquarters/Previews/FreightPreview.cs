using Ravelin.Content.Places.OldTown;
using Ravelin.Content.Places.Freight;

namespace Ravelin.Content.Headquarters.Previews;

/// <summary>
/// The train job on the mission card: three stretches of the sandstone canyon with the freight train on its track,
/// the engine at the head. The card's camera stands beside the train or above its last wagon.
/// </summary>
public static class FreightPreview
{
    private const int Stretches = 4;
    private const int Wagons = 3;

    /// <summary>The roofs stand this high over the canyon floor.</summary>
    private static float RoofHeight => FreightWagon.RailDepth + 0.45f;

    public static EnvironmentPreview Template => field ??= PlacePreview.Build("Freight preview", Scene,
        (new Vector3(-7f, 7.5f, -6f), new Vector3(0f, 4.5f, 24f)),
        (new Vector3(6.5f, 6f, 2f), new Vector3(-1f, 5f, 30f)),
        (new Vector3(-1.5f, 9.5f, -9f), new Vector3(0f, 5.5f, 20f)));

    private static Mesh Scene => OldTownMeshes.Made("Freight preview", m =>
    {
        for (int i = 0; i < Stretches; i++)
            using (m.Offset(0f, 0f, -CanyonStretch.Length + i * CanyonStretch.Length))
                CanyonStretch.Scenery(m, i);
        for (int i = 0; i < Wagons; i++)
            using (m.Offset(0f, RoofHeight, i * FreightWagon.Pitch))
                FreightWagon.Build(m, i);
        using (m.Offset(0f, RoofHeight, Wagons * FreightWagon.Pitch))
            Locomotive.Build(m);
    });
}
