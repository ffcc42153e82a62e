/*
 * Builds the debug menu's node tree and wires its buttons to the menu's commands. Build makes the
 * backdrop, card and scroll view, and Fill then lays out the scroll content from the top down. The
 * layout is carried as a y that grows more negative: each Section takes the current one and
 * returns where the next begins, and SwapSlots ends the run. Build turns the final y into the
 * height of the content. Widgets the menu must reach again are stored in its fields along the way.
 */
namespace Ravelin.Content.Screens.Debug;

/// <summary>
/// The developers' panel: a slate card over a dark backdrop that keeps the screens below out of reach, its commands in
/// two columns under section headings in a scroll view, and a gold close button. It rises into place each time it is
/// switched on, in real time, since it often opens over a pause.
/// </summary>
internal static class DebugMenuNodes
{
    private const float ContentWidth = 1080f;
    /// <summary>
    /// Distance of each column's middle from the centre line. Buttons 510 wide at -265 and 265
    /// leave a gap of 20 between them and span 1040 in all, the width of a wide button.
    /// </summary>
    private const float Column = 265f;
    /// <summary>
    /// A button's height of 112 plus a gap of 20, the same gap as between the columns.
    /// </summary>
    private const float RowPitch = 132f;
    private const float HeadingHeight = 60f;
    private const float SectionGap = 24f;
    private const float SlotWidth = 255f;
    private static readonly Vector2 ButtonSize = new(510f, 112f);
    private static readonly Vector2 WideSize = new(1040f, 112f);
    private static readonly Vector2 ArrowSize = new(112f, 112f);

    public static DebugMenu Build(Node frame)
    {
        DebugMenu menu = GameUiNodes.ScreenSlot<DebugMenu>(frame, nameof(DebugMenu));
        Animator animator = menu.GetComponent<Animator>()!;
        // The clip finds the card by this name, so it must match the node added below.
        animator.Controller = DebugClips.Panel("Card");
        animator.realTime = true;
        Node node = menu.Node;
        node.AddImage("Backdrop", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: UiPalette.Ink.WithAlpha(0.82f));
        Image card = node.AddImage("Card", Anchor.Stretch, new Vector2(0f, -20f), new Vector2(-70f, -220f),
            Panels.Rounded(UiPalette.Slate), kind: ImageKind.Sliced);
        // Taps that miss the buttons pass through the card to the backdrop, which still takes them
        // and so shields the screens below.
        card.raycastTarget = false;
        Banner(card.Node);
        // 370 shorter than the card and raised by 45, the view leaves 140 free at the top for the
        // banner and 230 at the bottom for the close button, whose upper edge is at 210.
        ScrollView scroll = card.Node.AddScrollView("Commands", Anchor.Stretch, new Vector2(0f, 45f), new Vector2(-50f, -370f),
            new Vector2(ContentWidth, 0f));
        // The height is known only once the rows are laid out. Fill returns a y below zero, hence
        // the minus: three sections of 490 and the slots' 180 under a margin of 20 end at -1670,
        // giving a height of 1670.
        scroll.content!.Size = new Vector2(ContentWidth, -Fill(menu, scroll.content.Node));
        DebugWidgets.Command(card.Node, "Close", new Vector2(0f, 60f), new Vector2(620f, 150f), UiPalette.Gold, Icons.Close, "Close",
            menu.Toggle, UiPalette.Ink, Anchor.Bottom);
        return menu;
    }

    private static void Banner(Node card)
    {
        // Set 50 above the card's top edge, so the banner overlaps it.
        Image banner = card.AddPanel("Banner", Anchor.Top, new Vector2(0f, 50f), new Vector2(760f, 160f), UiPalette.Ink);
        banner.raycastTarget = false;
        Image bug = banner.Node.AddImage("Bug", Anchor.Left, new Vector2(70f, 6f), new Vector2(96f), DebugArt.Bug, UiPalette.Gold);
        bug.raycastTarget = false;
        DebugWidgets.Words(banner.Node, "Title", new Vector2(60f, 8f), new Vector2(520f, 110f), "DEBUG", 96f, UiPalette.White);
    }

    /// <summary>Lays the sections out from the top of the scroll view's content; the y where they end, below it.</summary>
    private static float Fill(DebugMenu menu, Node content)
    {
        float y = -20f;
        y = Section(content, "Money and progress", y, row =>
        {
            Pair(content, row(0), ("Add Coins", UiPalette.Green, Icons.Coin, "+1000 dollars", menu.AddCoins),
                ("Restart", UiPalette.Ink, DebugArt.Reload, "Restart", menu.Restart));
            Pair(content, row(1), ("Skip Stage", UiPalette.Ink, DebugArt.Skip, "Skip stage", menu.SkipStage),
                ("Skip Mission", UiPalette.Ink, DebugArt.Skip, "Skip mission", menu.SkipMission));
            DebugWidgets.Command(content, "Reset Save", new Vector2(0f, row(2)), WideSize, UiPalette.Red, DebugArt.Bin,
                "Reset all saved data", menu.ResetButton);
            return 3;
        });
        y = Section(content, "Gear", y, row =>
        {
            Pair(content, row(0), ("Add Weapon", UiPalette.Ink, DebugArt.Pistol, "Add weapon", menu.AddWeaponGadget),
                ("Add Ability", UiPalette.Ink, DebugArt.Bolt, "Add ability", menu.AddAbilityGadget));
            Pair(content, row(1), ("Unlock Weapons", UiPalette.Ink, DebugArt.Unlock, "Unlock weapons", menu.UnlockAllWeapons),
                ("Unlock Characters", UiPalette.Ink, DebugArt.Unlock, "Unlock characters", menu.UnlockCharacters));
            Pair(content, row(2), ("Upgrade Weapons", UiPalette.Ink, DebugArt.Upgrade, "Upgrade weapons", menu.UpgradeUnlockedWeapons),
                ("Upgrade Max", UiPalette.Ink, DebugArt.Upgrade, "Upgrade max", menu.UpgradeMax));
            return 3;
        });
        y = Section(content, "Switches", y, row =>
        {
            // The opening words come from the menu's own constant, and the label is handed to the
            // menu.
            menu.tutorialText = DebugWidgets.Command(content, "Tutorial Text", new Vector2(-Column, row(0)), ButtonSize, UiPalette.Ink,
                DebugArt.Hint, DebugMenu.TutorialOnText, menu.ToggleTutorialText).Label;
            menu.gadgetToggleText = DebugWidgets.Command(content, "Gadget Buttons", new Vector2(Column, row(0)), ButtonSize, UiPalette.Ink,
                DebugArt.Slots, DebugMenu.GadgetsVisibleText, menu.ToggleGadgetUI).Label;
            Pair(content, row(1), ("Music", UiPalette.Ink, DebugArt.Note, "Music on or off", menu.ToggleMusic),
                ("Frame Rate", UiPalette.Ink, DebugArt.Gauge, "Frame rate", menu.ToggleFPS));
            (Button swapping, Label swapText) = DebugWidgets.Command(content, "Gadget Swapping", new Vector2(0f, row(2)), WideSize,
                UiPalette.White, DebugArt.Swap, DebugMenu.EnableSwappingText, menu.ToggleGadgetSwappingButton, UiPalette.Ink);
            // A white face the menu tints green while swapping is on.
            swapping.GetComponent<Image>()!.sprite = Panels.Rounded(UiPalette.White);
            menu.gadgetSwappingButton = swapping;
            menu.gadgetSwappingText = swapText;
            return 3;
        });
        // The slots come last, so hiding them leaves no hole between sections. Their height is
        // counted in the content even while they are hidden.
        return SwapSlots(menu, content, y);
    }

    /// <summary>A heading, then the rows its body fills; the y where the next section starts.</summary>
    private static float Section(Node content, string heading, float y, Func<Func<int, float>, int> body)
    {
        // The body must return the number of rows it used: one too few and the next section
        // overlaps its last row, one too many and a blank row is left.
        DebugWidgets.Words(content, heading, new Vector2(0f, y), new Vector2(ContentWidth - 40f, HeadingHeight), heading, 42f,
            UiPalette.Gold, Anchor.Top);
        // From a y of -20 the first row is at -90 and the third at -354; with three rows the next
        // section starts at -90 - 396 - 24 = -510.
        float top = y - HeadingHeight - 10f;
        int rows = body(row => top - row * RowPitch);
        return top - rows * RowPitch - SectionGap;
    }

    private static void Pair(Node content, float y, (string Name, Color Face, Sprite Icon, string Text, Action Command) left,
        (string Name, Color Face, Sprite Icon, string Text, Action Command) right)
    {
        DebugWidgets.Command(content, left.Name, new Vector2(-Column, y), ButtonSize, left.Face, left.Icon, left.Text, left.Command);
        DebugWidgets.Command(content, right.Name, new Vector2(Column, y), ButtonSize, right.Face, right.Icon, right.Text, right.Command);
    }

    /// <summary>The per-slot swap buttons, shown only while swapping is on: each slot's name between its two arrows.</summary>
    private static float SwapSlots(DebugMenu menu, Node content, float y)
    {
        UiBox group = content.AddBox("Gadget Swapping Slots", Anchor.Top, new Vector2(0f, y), new Vector2(ContentWidth, 160f));
        // The menu gets the group's node, so a single switch shows or hides all the slots.
        menu.gadgetSwappingGroup = group.Node;
        for (int slot = 0; slot < GadgetsUI.MAX_GADGETS; slot++)
        {
            // Centres the slots whatever their number; with four, the first would stand at -1.5 *
            // 265 = -397.5 and the last at 397.5.
            float x = (slot - (GadgetsUI.MAX_GADGETS - 1) * 0.5f) * (SlotWidth + 10f);
            Image plate = group.Node.AddPanel($"Slot {slot + 1}", Anchor.Center, new Vector2(x, 0f), new Vector2(SlotWidth, 150f),
                UiPalette.Ink, lip: 0f);
            plate.raycastTarget = false;
            DebugWidgets.Words(plate.Node, "Name", new Vector2(0f, 48f), new Vector2(SlotWidth - 20f, 40f), $"Slot {slot + 1}", 34f,
                UiPalette.White);
            Arrow(menu, plate.Node, slot, next: false);
            Arrow(menu, plate.Node, slot, next: true);
        }
        // The group's height of 160 and a margin of 20 below it.
        return y - 180f;
    }

    private static void Arrow(DebugMenu menu, Node plate, int slot, bool next)
    {
        // Made before the button, whose click calls it, and attached afterwards, since it lives on
        // the button's node. It carries the slot index and direction, so one Click method serves
        // every arrow.
        var swap = new GadgetSwapButton { menu = menu, slotIdx = slot, next = next };
        // At 62 either side of the middle, the two 112-wide arrows leave a gap of 12 and reach
        // 118, inside the plate's half width of 127.5.
        Button button = plate.AddButton(next ? "Next" : "Previous", Anchor.Center, new Vector2(next ? 62f : -62f, -18f), ArrowSize,
            UiPalette.Slate, swap.Click);
        button.Node.AddComponent(swap);
        Image arrow = button.Node.AddImage("Arrow", Anchor.Center, new Vector2(0f, 5f), new Vector2(64f), Icons.Arrow, UiPalette.White);
        arrow.raycastTarget = false;
        // Only the picture is mirrored; the button and its tap area stay as they are.
        if (!next) arrow.Node.LocalScale = new Vector3(-1f, 1f, 1f);
    }
}
