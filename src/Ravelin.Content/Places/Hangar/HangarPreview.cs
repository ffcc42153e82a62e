using Ravelin.Content.Headquarters.Previews;

namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// The hangar on the mission card: the last bay with a jet parked by the wall and the daylight through the open door;
/// the card's camera stands low among the gear, or up by the roof lights.
/// </summary>
public static class HangarPreview
{
    private const float DoorAt = HangarHall.Length + 10f;

    public static EnvironmentPreview Template => field ??= PlacePreview.Build("Hangar preview", HangarMeshes.Made("Hangar preview", HangarHall.Preview),
        (new Vector3(-2f, 2.4f, 1f), new Vector3(1f, 3.5f, DoorAt)),
        (new Vector3(3f, 2f, 4f), new Vector3(-4f, 2.5f, 12f)),
        (new Vector3(-4f, 6.5f, -1f), new Vector3(1f, 2f, DoorAt)));
}
