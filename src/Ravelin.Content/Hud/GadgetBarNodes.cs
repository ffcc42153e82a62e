namespace Ravelin.Content.Hud;

/// <summary>The gadget bar across the bottom of the screen: four slots in a row and the template of their buttons.</summary>
public static class GadgetBarNodes
{
    public static readonly Vector2 SlotSize = new(250f, 276f);
    private const float SlotSpacing = 272f;
    private const float BottomMargin = 40f;

    /// <summary>How far the row slides down out of sight when the bar closes.</summary>
    private const float Slide = 380f;

    /// <summary>The bar slides in real time, so that it gets out of the way of the boss card, which stops the game.</summary>
    public static GadgetsUI Bar(Node parent)
    {
        UiBox box = parent.AddBox("GadgetsUI", Anchor.Bottom, new Vector2(0f, BottomMargin),
            new Vector2(GadgetsUI.MAX_GADGETS * SlotSpacing, SlotSize.Y + 20f));
        box.Node.AddComponent<UiGroup>();
        Node row = box.Node.AddFill("Content").Node;
        var slots = new GadgetSlot[GadgetsUI.MAX_GADGETS];
        for (int i = 0; i < slots.Length; i++) slots[i] = Slot(row, i);
        ActiveGadgetElement template = GadgetButtonNode.Build(box.Node);
        Animator animator = box.Node.AddComponent(new Animator { Controller = HudClips.GadgetBar(Slide), realTime = true });
        return box.Node.AddComponent(new GadgetsUI
        {
            animator = animator,
            activeGadgetContent = row,
            activeGadgetElementTemplate = template,
            gadgetSlot = slots,
        });
    }

    /// <summary>A place of the bar; its picture, a faint outline of a card, shows where a gadget can still go.</summary>
    private static GadgetSlot Slot(Node row, int index)
    {
        float x = (index - (GadgetsUI.MAX_GADGETS - 1) * 0.5f) * SlotSpacing;
        Image picture = row.AddImage("Slot " + index, Anchor.Center, new Vector2(x, 0f), SlotSize,
            Panels.Rounded(UiPalette.Ink.WithAlpha(0.55f), lip: 0f, outlineColor: Color.White.WithAlpha(0.5f)),
            color: Color.White.WithAlpha(0f), kind: ImageKind.Sliced);
        picture.raycastTarget = false;
        picture.Enabled = false;
        Animator animator = picture.Node.AddComponent(new Animator { Controller = HudClips.EmptySlot() });
        return picture.Node.AddComponent(new GadgetSlot { animator = animator, slotImage = picture });
    }
}
