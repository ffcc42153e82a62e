using Ravelin.Content.Headquarters.Previews;
using Ravelin.Content.Places.Hangar;

namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The outpost on the mission card: the last stretch of the lane with its huts, running up to the radar dome under the
/// ice; the card's camera stands on the lane past the huts with the dome filling the view, beside the round hut, or
/// high over the snow.
/// </summary>
public static class GlacierPreview
{
    public static EnvironmentPreview Template => field ??= PlacePreview.Build("Glacier preview", HangarMeshes.Made("Glacier preview", GlacierStretch.Preview),
        (new Vector3(-1.5f, 2.6f, GlacierStretch.DomeAt - 40f), new Vector3(1f, 7f, GlacierStretch.DomeAt)),
        (new Vector3(-3f, 1.7f, 1f), new Vector3(-12f, 1.8f, 10f)),
        (new Vector3(-5f, 9f, -4f), new Vector3(0f, 4f, GlacierStretch.DomeAt - 14f)));
}
