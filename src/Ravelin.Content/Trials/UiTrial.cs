/*
 * Lays out a sample game screen on one canvas from fixed texts, icons and colours, so that the UI
 * kit's buttons, panels, labels, scroll view and row layouts can be seen together. Build adds the
 * camera and the canvas, then hands the canvas node to one helper per region, starting with the
 * backdrop. The helpers share no state but the slot size. No click handlers are attached here, and
 * the amounts and prices are plain sample text.
 */
namespace Ravelin.Content.Trials;

/// <summary>A HUD and a shop strip over a plain backdrop, to judge the UI kit by eye.</summary>
public static class UiTrial
{
    /// <summary>
    /// Used for the buttons and for the height of the row that holds them, so the two stay equal.
    /// </summary>
    private static readonly Vector2 SlotSize = new(270f, 250f);

    public static void Build(Scene scene)
    {
        scene.AddNode("Camera").AddComponent<Camera>();
        Node canvas = scene.AddCanvas().Node;
        Backdrop(canvas);
        TopBar(canvas);
        ShopStrip(canvas);
        MainButton(canvas);
        // The crosshair is only a picture, so it is kept from catching pointer hits.
        canvas.AddImage("Crosshair", Anchor.Center, new Vector2(170f, -330f), new Vector2(150f, 150f), Icons.Crosshair).raycastTarget = false;
        Label hint = canvas.AddLabel("Hint", Anchor.Bottom, new Vector2(0f, 420f), new Vector2(1100f, 130f), "HOLD TO SHOOT",
            Fonts.Title, 104f);
        hint.outline = 9f;
        Slots(canvas);
    }

    private static void Backdrop(Node canvas)
    {
        canvas.AddImage("Sky", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: Color.Hex("#86C9F2"));
        UiBox ground = canvas.AddImage("Ground", Anchor.BottomEdge, Vector2.Zero, new Vector2(0f, 1150f),
            color: Color.Hex("#D8CBB4")).Box!;
        // With the pivot on the bottom edge, the 1150 of height rises from the foot of the canvas
        // instead of being centred on it.
        ground.Pivot = new Vector2(0.5f, 0f);
        // A child of the ground, so the band keeps to the ground's top edge if that height
        // changes.
        ground.Node.AddImage("Horizon", Anchor.TopEdge, Vector2.Zero, new Vector2(0f, 60f), color: Color.Hex("#C9D9E6"));
    }

    private static void TopBar(Node canvas)
    {
        Button pause = canvas.AddButton("Pause", Anchor.TopLeft, new Vector2(40f, -40f), new Vector2(150f, 150f), UiPalette.Ink);
        pause.Node.AddImage("Icon", Anchor.Center, new Vector2(0f, 5f), new Vector2(80f, 80f), Icons.Pause);

        Image plate = canvas.AddImage("Money", Anchor.TopRight, new Vector2(-40f, -55f), new Vector2(420f, 120f),
            Panels.Pill(UiPalette.Ink.WithAlpha(0.85f), 60f), kind: ImageKind.Sliced);
        plate.Node.AddImage("Note", Anchor.Left, new Vector2(30f, 0f), new Vector2(120f, 74f), Icons.Money);
        Label amount = plate.Node.AddLabel("Amount", Anchor.Right, new Vector2(-36f, 2f), new Vector2(230f, 110f), "1.2K",
            Fonts.Title, 80f);
        amount.align = TextAlign.Right;
    }

    private static void ShopStrip(Node canvas)
    {
        Image back = canvas.AddPanel("Shop", Anchor.Top, new Vector2(0f, -260f), new Vector2(1120f, 560f), UiPalette.Ink.WithAlpha(0.9f), lip: 0f);
        back.Node.AddLabel("Title", Anchor.Top, new Vector2(0f, -20f), new Vector2(1000f, 80f), "GADGET SHOP", Fonts.Title, 60f);
        ScrollView strip = back.Node.AddScrollView("Strip", Anchor.Bottom, new Vector2(0f, 30f), new Vector2(1060f, 420f),
            new Vector2(0f, 420f), vertical: false);
        // The content starts with no width and the layout fits it to its cards. Thirteen cards of
        // 280 with twelve gaps of 24 need 3928 before padding, against a view of 1060, so the
        // strip has something to scroll.
        strip.content!.Node.AddComponent(new RowLayout { spacing = 24f, padding = 10f, fitContent = true });
        Sprite[] icons = [Icons.Shield, Icons.Heart, Icons.Star, Icons.Lock, Icons.Gear, Icons.Coin, Icons.SoundOn, Icons.SoundOff, Icons.Check, Icons.Close, Icons.Arrow, Icons.Play, Icons.Plus];
        for (int i = 0; i < icons.Length; i++) ShopCard(strip.content.Node, i, icons[i]);
        // Starts the strip shifted 120 to the left, so it is seen already part way through a
        // scroll.
        strip.content.Position = new Vector2(-120f, 0f);
    }

    private static void ShopCard(Node row, int index, Sprite icon)
    {
        Button card = row.AddButton($"Card {index}", Anchor.Center, Vector2.Zero, new Vector2(280f, 390f), UiPalette.Slate);
        // Index 1 is the heart in ShopStrip's array; reordering the icons there would put the red
        // on another one.
        card.Node.AddImage("Icon", Anchor.Top, new Vector2(0f, -40f), new Vector2(170f, 170f), icon,
            index == 1 ? UiPalette.Red : UiPalette.White);
        // Prices climb by 100 a card, from 150 at index 0 to 1350 at index 12, which tries labels
        // of three and four digits.
        Label price = card.Node.AddLabel("Price", Anchor.Bottom, new Vector2(0f, 36f), new Vector2(250f, 80f),
            $"<sprite=0> {150 + 100 * index}", Fonts.Title, 56f);
        // The tag sprite=0 in the text picks from this list by position, so the coin has to be its
        // first entry.
        price.sprites.Add(Icons.Coin);
        price.outline = 5f;
    }

    private static void MainButton(Node canvas)
    {
        Button start = canvas.AddButton("Start", Anchor.Center, new Vector2(0f, -40f), new Vector2(620f, 190f), UiPalette.Gold);
        // On a stretched anchor the negative size is an inset: the label gets 560 by 150 inside
        // the 620 by 190 button.
        Label label = start.Node.AddLabel("Label", Anchor.Stretch, new Vector2(0f, 6f), new Vector2(-60f, -40f), "UPGRADE",
            Fonts.Title, 84f);
        label.outline = 7f;
        // Lets the text size itself between the two limits below, so a longer word shrinks towards
        // 40 before it outgrows the button.
        label.bestFit = true;
        label.minSize = 40f;
        label.maxSize = 84f;
    }

    private static void Slots(Node canvas)
    {
        UiBox row = canvas.AddBox("Slots", Anchor.Bottom, new Vector2(0f, 90f), new Vector2(0f, SlotSize.Y));
        row.Pivot = new Vector2(0.5f, 0f);
        // The row is created with zero width and grows to its slots: three of 270 and two gaps of
        // 26 make 862.
        row.Node.AddComponent(new RowLayout { spacing = 26f, fitContent = true });
        (Color Face, Sprite Icon, string Count)[] slots =
            [(UiPalette.Gold, Icons.Star, "24"), (UiPalette.Slate, Icons.Shield, "6"), (UiPalette.Slate, Icons.Heart, "2")];
        foreach (var (face, icon, count) in slots)
        {
            Button slot = row.Node.AddButton("Slot", Anchor.Center, Vector2.Zero, SlotSize, face);
            // The gold face takes a dark icon and the slate ones a white icon, for contrast.
            slot.Node.AddImage("Icon", Anchor.Center, new Vector2(0f, 30f), new Vector2(120f, 120f), icon,
                face == UiPalette.Gold ? UiPalette.Ink : UiPalette.White);
            Label label = slot.Node.AddLabel("Count", Anchor.BottomRight, new Vector2(-24f, 22f), new Vector2(160f, 80f), count,
                Fonts.Title, 66f);
            label.align = TextAlign.Right;
            label.outline = 6f;
        }
    }
}
