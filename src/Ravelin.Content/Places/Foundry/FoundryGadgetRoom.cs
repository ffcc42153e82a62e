using Ravelin.Content.GadgetRooms;
using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The steel works' gadget room: the vendor's kiosk set up on the casting floor, the works to either side and the
/// blast furnace glowing beyond it, so that the breather stays inside the works.
/// </summary>
public static class FoundryGadgetRoom
{
    public static List<Background> All => [Template.GetComponent<BackgroundGadgetGirl>()!];

    private static Node Template => field ??= WalkInRoom.Build("Foundry gadget kiosk", root =>
    {
        Node hall = root.AddChild("Casting floor");
        FoundryHall.Build(hall, SegmentKind.Normal, new Vector3(0f, 0f, -FoundryHall.Length), look: 4);
        FoundryHall.Build(hall, SegmentKind.End, Vector3.Zero, look: 5);
    });
}
