using Ravelin.Content.Headquarters.Previews;
using Ravelin.Content.Places.Hangar;

namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The steel works on the mission card: the lane between the furnaces and the billet lines running up to the blast
/// furnace; the card's camera stands on the floor, beside a ladle, or up on the catwalk.
/// </summary>
public static class FoundryPreview
{
    private const float FurnaceAt = FoundryHall.Length + 30f;

    public static EnvironmentPreview Template => field ??= PlacePreview.Build("Foundry preview", HangarMeshes.Made("Foundry preview", FoundryHall.Preview),
        (new Vector3(-1f, 2.6f, 0f), new Vector3(0f, 7f, FurnaceAt)),
        (new Vector3(4f, 2f, 8f), new Vector3(-8f, 3f, 20f)),
        (new Vector3(-13f, FoundryHall.CatwalkY + 1.8f, 2f), new Vector3(0f, 3f, FurnaceAt - 12f)));
}
