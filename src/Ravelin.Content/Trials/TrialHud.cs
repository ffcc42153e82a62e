/*
 * Lays out the trial's HUD on a new canvas and returns the three parts that other code drives.
 * Trial sets the reset button's click handler, while TrialDirector moves and hides the crosshair
 * and changes the hint's text. The money plate and the cards show fixed values and get no handlers
 * here.
 */
using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Trials;

/// <summary>The trial's HUD: a reset button, the money plate, a crosshair, a hint, and a strip of cards with turning models.</summary>
public sealed class TrialHud
{
    private static readonly Vector2 CardSize = new(290f, 330f);

    public required Button Reset { get; init; }
    public required UiBox Crosshair { get; init; }
    public required Label Hint { get; init; }

    public static TrialHud Build(Scene scene)
    {
        Node canvas = scene.AddCanvas().Node;
        Button reset = canvas.AddButton("Reset", Anchor.TopLeft, new Vector2(40f, -40f), new Vector2(330f, 140f), UiPalette.Gold);
        Label resetLabel = reset.Node.AddLabel("Label", Anchor.Stretch, new Vector2(0f, 6f), new Vector2(-40f, -30f), "RESET",
            Fonts.Title, 76f, UiPalette.Ink);
        resetLabel.bestFit = true;
        resetLabel.maxSize = 76f;
        MoneyPlate(canvas);
        Image crosshair = canvas.AddImage("Crosshair", Anchor.Center, Vector2.Zero, new Vector2(170f, 170f), Icons.Crosshair);
        // TrialDirector ignores taps over the UI, so a crosshair that took pointer hits could
        // block a shot aimed straight through it.
        crosshair.raycastTarget = false;
        Label hint = canvas.AddLabel("Hint", Anchor.Top, new Vector2(0f, -250f), new Vector2(1100f, 130f), Trial.Hint, Fonts.Title, 100f);
        hint.outline = 9f;
        Cards(canvas);
        return new TrialHud { Reset = reset, Crosshair = crosshair.Box!, Hint = hint };
    }

    private static void MoneyPlate(Node canvas)
    {
        Image plate = canvas.AddImage("Money", Anchor.TopRight, new Vector2(-40f, -50f), new Vector2(420f, 120f),
            Panels.Pill(UiPalette.Ink.WithAlpha(0.85f), 60f), kind: ImageKind.Sliced);
        plate.Node.AddImage("Note", Anchor.Left, new Vector2(30f, 0f), new Vector2(120f, 74f), Icons.Money);
        Label amount = plate.Node.AddLabel("Amount", Anchor.Right, new Vector2(-36f, 2f), new Vector2(230f, 110f), "1.2K",
            Fonts.Title, 80f);
        amount.align = TextAlign.Right;
    }

    /// <summary>A sideways strip of item cards, clipped at its edges, each with its model turning on it.</summary>
    private static void Cards(Node canvas)
    {
        // The extra 20 is the row's padding of 10 above and below a card, so the strip follows
        // CardSize.
        ScrollView strip = canvas.AddScrollView("Cards", Anchor.Bottom, new Vector2(0f, 60f), new Vector2(1120f, CardSize.Y + 20f),
            new Vector2(0f, CardSize.Y + 20f), vertical: false);
        // Content starts with no width and is left to the row to fit. Five cards need 5 × 290 + 4
        // × 22 + 2 × 10 = 1558, more than the 1120 in view, hence the scrolling.
        strip.content!.Node.AddComponent(new RowLayout { spacing = 22f, padding = 10f, fitContent = true });
        (string Name, Mesh Model, float Scale, int Price)[] items =
        [
            ("RIFLE", RifleModel.Mesh, 170f, 1200), ("PISTOL", PistolModel.Mesh, 330f, 300), ("CRATE", TrialModels.Crate, 120f, 50),
            ("BARREL", TrialModels.Barrel, 115f, 80), ("SANDBAGS", TrialModels.Sandbags, 75f, 120),
        ];
        // Each card starts 50 degrees on from the one before, so neighbours do not turn in the
        // same pose.
        for (int i = 0; i < items.Length; i++)
            Card(strip.content.Node, items[i].Name, items[i].Model, items[i].Scale, items[i].Price, startAngle: i * 50f);
    }

    private static void Card(Node row, string name, Mesh model, float scale, int price, float startAngle)
    {
        Button card = row.AddButton(name, Anchor.Center, Vector2.Zero, CardSize, UiPalette.Slate);
        Node turn = card.Node.AddChild("Turn");
        turn.LocalPosition = new Vector3(0f, 40f, 0f);
        // Scale brings a model up to canvas units and is chosen per item, because the models
        // differ in size.
        turn.LocalScale = new Vector3(scale);
        turn.AddComponent(new Turntable { startAngle = startAngle });
        Node shown = turn.AddChild("Model");
        // Moving the model back by its bounds centre, on a child of the turning node, makes it
        // spin about its middle. The parent's scale covers this offset too: a centre 0.5 up at
        // scale 120 shifts by 60.
        shown.LocalPosition = -model.Bounds.Center;
        shown.AddComponent(new MeshRenderer { mesh = model, sharedMaterial = ContentMaterials.Painted });
        // The tag picks entry 0 of the label's sprites, so the coin must be the first one added
        // below. This label carries the price; the item's name goes in the title.
        Label label = card.Node.AddLabel("Name", Anchor.Bottom, new Vector2(0f, 22f), new Vector2(270f, 70f), $"<sprite=0> {price}",
            Fonts.Title, 52f);
        label.sprites.Add(Icons.Coin);
        label.outline = 5f;
        Label title = card.Node.AddLabel("Title", Anchor.Top, new Vector2(0f, -14f), new Vector2(270f, 60f), name, Fonts.Body, 40f);
        title.outline = 4f;
    }
}
