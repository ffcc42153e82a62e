using Ravelin.Content.Headquarters.Previews;
using Ravelin.Content.Places.Hangar;

namespace Ravelin.Content.Places.Reactor;

/// <summary>
/// The reactor on the mission card: the walkway over the glowing pool running up to the great core, a vessel to one
/// side; the card's camera stands on the walkway or high over the pool.
/// </summary>
public static class ReactorPreview
{
    private const float CoreAt = ReactorHall.Length + 24f;

    public static EnvironmentPreview Template => field ??= PlacePreview.Build("Reactor preview", HangarMeshes.Made("Reactor preview", ReactorHall.Preview),
        (new Vector3(-1f, 2.4f, 0f), new Vector3(0.5f, 4f, CoreAt)),
        (new Vector3(3.5f, 1.8f, 6f), new Vector3(-6f, 2f, 14f)),
        (new Vector3(-6f, 8f, -2f), new Vector3(0f, 0f, CoreAt - 10f)));
}
