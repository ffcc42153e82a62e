using Ravelin.Content.GadgetRooms;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The vendor's helicopter, in its snow livery, set down on the outpost's lane, among the huts, with the radar dome beyond: the gadget room
/// of the snow, so that a breather in the fight does not fly the character off to a sunny street.
/// </summary>
public static class GlacierGadgetRoom
{
    public static List<Background> Backgrounds => [Template.GetComponent<BackgroundGadgetGirl>()!];

    private static Node Template => field ??= HelicopterRoom.Build("Glacier helicopter room", Scenery, HelicopterModel.Snow);

    /// <summary>A stretch of the camp behind the pad and the dome's stretch ahead, so a character turned round still sees snow.</summary>
    private static void Scenery(Node root)
    {
        Node place = root.AddChild("Outpost");
        GlacierStretch.Build(place, SegmentKind.Normal, new Vector3(0f, 0f, -GlacierStretch.Length), look: 5, GlacierStretch.Kind.Camp);
        GlacierStretch.Build(place, SegmentKind.End, Vector3.Zero, look: 6, GlacierStretch.Kind.Camp);
    }
}
