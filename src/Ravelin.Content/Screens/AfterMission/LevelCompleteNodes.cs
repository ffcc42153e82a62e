/*
 * Builds the mission-complete banner and gives LevelCompleteScreen the parts it drives: the
 * animator, the boss's icon and ring, and the labels for number and name. Ring, stars and ribbon
 * hang under the one banner node, because its animator finds them by path from there. The banner
 * starts inactive and transparent, so it needs switching on and then the "Open" trigger to appear.
 */
using Ravelin.Content.Rewards;

namespace Ravelin.Content.Screens.AfterMission;

/// <summary>
/// The level-complete screen: the beaten boss's face in a gold ring over three stars, the "Mission complete!"
/// ribbon, and the mission's number and name, all of which spring in and lift away before the case drops.
/// </summary>
internal static class LevelCompleteNodes
{
    /// <summary>
    /// These names serve both as node names and as clip targets, and their order is the order in
    /// which the stars pop.
    /// </summary>
    private static readonly string[] StarNames = ["Star 1", "Star 2", "Star 3"];

    public static LevelCompleteScreen Build(Node frame)
    {
        LevelCompleteScreen screen = GameUiNodes.ScreenSlot<LevelCompleteScreen>(frame, nameof(LevelCompleteScreen));
        Node node = screen.Node;
        Image dim = node.AddImage("Dim", Anchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenArt.Vignette);
        dim.raycastTarget = false;

        Node banner = node.AddBox("Mission Complete", Anchor.Top, new Vector2(0f, -520f), new Vector2(1100f, 700f)).Node;
        banner.AddComponent(new UiGroup { alpha = 0f, blocksRaycasts = false });
        Image ring = banner.AddImage("Boss Ring", Anchor.Top, new Vector2(0f, 0f), new Vector2(250f),
            Panels.Rounded(UiPalette.Gold, radius: 125f, outline: 10f, lip: 0f), kind: ImageKind.Sliced);
        ring.raycastTarget = false;
        Image face = ring.Node.AddImage("Boss Icon", Anchor.Center, Vector2.Zero, new Vector2(190f), ScreenArt.BossFace);
        face.raycastTarget = false;
        for (int i = 0; i < StarNames.Length; i++)
        {
            // The stars stand at x = -190, 0 and 190; the middle one is larger and 40 higher, at y
            // = -260.
            float x = (i - 1) * 190f, lift = i == 1 ? 40f : 0f;
            Image star = banner.AddImage(StarNames[i], Anchor.Top, new Vector2(x, -300f + lift), new Vector2(i == 1 ? 190f : 150f),
                RewardArt.FullStar);
            star.raycastTarget = false;
        }
        AfterMissionNodes.Ribbon(banner, "Ribbon Holder", new Vector2(0f, -520f), new Vector2(900f, 190f),
            "missionComplete", "Mission complete!", 96f);
        Label number = banner.AddLabel("Mission Number", Anchor.Top, new Vector2(0f, -420f), new Vector2(700f, 80f), "MISSION",
            Fonts.Title, 64f);
        number.outline = 7f;
        Label name = banner.AddLabel("Mission Name", Anchor.Top, new Vector2(0f, -690f), new Vector2(900f, 70f), "", Fonts.Body, 46f);
        name.outline = 5f;
        name.bestFit = true;
        // This path follows the node names set inside AfterMissionNodes.Ribbon, so the words can
        // slam in apart from the ribbon's own spring.
        string words = "Ribbon Holder/Ribbon/Label";
        // Pops start 0.15 s apart from 0.45 s, so the ring, fourth in the list, starts at 0.9 s
        // and settles at 1.15 s, just inside the 1.2 s clip. A fifth target would run past its
        // end.
        Animator animator = banner.AddComponent(new Animator
        {
            Controller = RewardClips.Banner("Ribbon Holder", words, [.. StarNames, "Boss Ring"]),
        });
        banner.Active = false;

        screen.missionCompleteAnimator = animator;
        screen.bossIcon = face;
        screen.bossIconFrame = ring.Node;
        screen.missionNumberText = number;
        screen.missionNameText = name;
        return screen;
    }
}
