/*
 * Checks the gadget rooms from three sides: the vendor's two skins, each room that an environment
 * lists, and the rooms the campaign leads to. CheckGadgetRooms runs them in turn. A room is first
 * checked for its animation and points, then for what its kind of animation needs, with Answers
 * looking for animator parameters and Plays for clip events. The campaign check goes the other
 * way, from missions to environments, and collects the animation types it meets.
 */
namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The gadget rooms: their kind of background, their points, their vendor and their animations.</summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// Clip events that a room of the base kind must have; the default case of the switch below
    /// looks for each of them.
    /// </summary>
    private static readonly string[] BaseRoomEvents = ["IntroStart", "StartGadgetGirlScriptedEvent", "IntroEnd"];

    private void CheckGadgetRooms()
    {
        The_vendor_has_two_looks();
        foreach ((string path, Environment environment) in AllUnder<Environment>(ResourceManager.EnvironmentsFolder))
        {
            // None is allowed too: a place without a gadget room passes.
            Require(environment.gadgetGirlBackgrounds.Count <= 1, path,
                "a place lists one gadget room, so that the place decides which room its missions meet");
            foreach (Background background in environment.gadgetGirlBackgrounds)
                A_gadget_room_has_its_points_and_animations(path + " " + background.Name, background);
        }
        The_campaign_meets_every_kind_of_gadget_room();
    }

    /// <summary>A room that only the gallery shows is a room no player meets.</summary>
    private void The_campaign_meets_every_kind_of_gadget_room()
    {
        // Holds exact runtime types, so a class derived from one of the wanted kinds would not
        // count as that kind.
        var met = new HashSet<Type>();
        // The progression's levelGroups and Campaign.Groups are read with the same index: the
        // first gives the organization for the path, the second the missions. Their order must
        // stay in step, or missions would be looked up under another group's folder.
        ProgressionData.Data campaign = Ravelin.Content.Missions.Campaign.Progression();
        for (int g = 0; g < campaign.levelGroups.Length; g++)
            foreach (LevelData.Data mission in Ravelin.Content.Missions.Campaign.Groups[g])
                foreach (LevelData.StageInfo part in mission.stages)
                {
                    // Other stages of a mission are passed over; only the entry named as the
                    // gadget-room part tells which environment's room is met.
                    if (part.name != Ravelin.Content.GadgetRooms.GadgetRoomContent.Part) continue;
                    string path = ResourceManager.EnvironmentsFolder + campaign.levelGroups[g].organization + "/" + part.environment;
                    if (Resolve<Environment>(path, $"mission \"{mission.id}\"") is { } environment)
                        foreach (Background room in environment.gadgetGirlBackgrounds)
                            if (room is BackgroundGadgetGirl { animation: { } animation }) met.Add(animation.GetType());
                }
        // A new kind of room that missions must reach has to be added to this list, as the set of
        // types met is compared with nothing else.
        foreach (Type kind in new[] { typeof(GadgetGirlRunInAnimation), typeof(GadgetHelicopterAnimation) })
            Require(met.Contains(kind), "the campaign", $"a mission of the campaign meets the gadget room of kind {kind.Name}");
    }

    private void The_vendor_has_two_looks()
    {
        ResourceManager.Data.Skins skins = resources.data.skins;
        Require(skins.gadgetGirlSkin is not null && skins.gadgetGirlSkinAlternative is not null, "ResourceManager",
            "the gadget-room vendor has a skin and an alternative one");
        // Compares names, not references, so two skin objects with the same name fail. Two missing
        // skins also compare equal and fail here as well as above.
        Require(skins.gadgetGirlSkin?.Name != skins.gadgetGirlSkinAlternative?.Name, "ResourceManager",
            "the vendor's alternative look is another figure, for a player who wears her usual one");
    }

    private void A_gadget_room_has_its_points_and_animations(string name, Background background)
    {
        if (background is not BackgroundGadgetGirl { animation: { } room })
        {
            Fault(name, "a gadget-room background is a BackgroundGadgetGirl with its animation, or the room never opens");
            return;
        }
        Node[] points = [room.playerSpawnPoint, room.playerGotoPoint, room.playerExitPoint, room.cameraViewPoint, room.cameraLookAtPoint];
        // A point outside the background's node would stay behind when the background is moved,
        // and the player or camera would be sent to the old place.
        Require(Array.TrueForAll(points, p => p.IsChildOf(background.Node)), name, "a gadget room's points move with its background");
        // The vendor is optional, so her points are checked only in a room that has her.
        if (room.gadgetGirl is { } vendor)
            Require(vendor.doorWayPoint1.IsChildOf(background.Node) && vendor.deSpawnPoint.IsChildOf(background.Node), name,
                "the vendor's points lie in her room");
        // The two derived kinds come before the default, which holds any other room to the clip
        // events. A run-in room passes with no demand on its animators.
        switch (room)
        {
            case GadgetHelicopterAnimation helicopter:
                Require(Answers(helicopter.heliAnimator, "Open", "Close") && Answers(room.animator, "Open", "Close"), name,
                    "a helicopter room's and its helicopter's animators answer \"Open\" and \"Close\"");
                break;
            case GadgetGirlRunInAnimation:
                break;
            default:
                Require(room.animator?.Controller is { } controller && BaseRoomEvents.All(e => Plays(controller, e)), name,
                    "a room of the base kind plays \"IntroStart\", \"StartGadgetGirlScriptedEvent\" and \"IntroEnd\" from its clips");
                break;
        }
    }

    /// <summary>
    /// A missing animator or controller answers nothing. Parameters are matched by name alone,
    /// whatever their type.
    /// </summary>
    private static bool Answers(Animator? animator, params string[] triggers) =>
        animator?.Controller is { } controller && triggers.All(t => controller.Parameters.Any(p => p.Name == t));

    /// <summary>
    /// One state in any layer is enough, so the events may be spread over several clips. A state
    /// without a clip gives null, which the comparison with true turns into a no.
    /// </summary>
    private static bool Plays(AnimationController controller, string clipEvent) =>
        controller.Layers.Any(layer => layer.States.Any(state => state.Clip?.Events.Any(e => e.Name == clipEvent) == true));
}
