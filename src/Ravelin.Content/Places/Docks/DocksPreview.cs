using Ravelin.Content.Headquarters.Previews;
using Ravelin.Content.Places.Hangar;

namespace Ravelin.Content.Places.Docks;

/// <summary>
/// The port on the mission card: the last berth with the ship's bow along the quay and the raised crane over the
/// lane; the card's camera stands low on the wet quay, by the stacks, or high beside the crane.
/// </summary>
public static class DocksPreview
{
    public static EnvironmentPreview Template => field ??= PlacePreview.Build("Docks preview", HangarMeshes.Made("Docks preview", DocksQuay.Preview),
        (new Vector3(-2f, 2.2f, -14f), new Vector3(0f, 8f, 14f)),
        (new Vector3(6f, 2.4f, -8f), new Vector3(-8f, 4f, 8f)),
        (new Vector3(4f, 12f, -22f), new Vector3(-6f, 3f, 6f)));
}
