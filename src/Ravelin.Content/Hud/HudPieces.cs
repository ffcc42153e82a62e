namespace Ravelin.Content.Hud;

/// <summary>The single pieces of the HUD: the reticle, the hint line, the two banners and the cover button template.</summary>
public static class HudPieces
{
    private const float ReticleSize = 230f;

    /// <summary>How high above the bottom edge the hint line sits, clear of the gadget bar.</summary>
    private const float HintHeight = 440f;

    public static Crosshair Reticle(Node hud)
    {
        Image ring = hud.AddImage("Crosshair", Anchor.Center, Vector2.Zero, new Vector2(ReticleSize), HudArt.Reticle);
        ring.raycastTarget = false;
        ring.Node.AddComponent<UiGroup>();
        Animator animator = ring.Node.AddComponent(new Animator { Controller = HudClips.Reticle() });
        return ring.Node.AddComponent(new Crosshair { rectTransform = ring.Box!, animator = animator });
    }

    /// <summary>
    /// The hint shouts, as every title of play does. It moves in real time: the boss card stops the game as it hides
    /// the hint, and a hide on game time would leave the hint standing half-shrunk under the card.
    /// </summary>
    public static InGameTutorial Hint(Node parent)
    {
        const Localization.TextTransformation Shouted = Localization.TextTransformation.ToUpper;
        UiBox box = parent.AddBox("InGameTutorial", Anchor.Bottom, new Vector2(0f, HintHeight), new Vector2(1100f, 150f));
        box.Node.AddComponent(new UiGroup { blocksRaycasts = false });
        Label text = box.Node.AddLabel("Text", Anchor.Stretch, Vector2.Zero, Vector2.Zero,
            Localization.Transform("Hold to shoot", Shouted), Fonts.Title, 104f);
        text.outline = 10f;
        text.bestFit = true;
        text.maxSize = 104f;
        Animator animator = box.Node.AddComponent(new Animator { Controller = HudClips.ShowHide("Hint"), realTime = true });
        return box.Node.AddComponent(new InGameTutorial { animator = animator, tutorialText = text, textTransformation = Shouted });
    }

    /// <summary>A banner across the upper screen: a plate in its colour with a title on it.</summary>
    public static Animator Banner(Node hud, string name, string title, Color face, Sprite icon)
    {
        UiBox box = hud.AddBox(name, Anchor.Center, new Vector2(0f, 520f), new Vector2(860f, 170f));
        box.Node.AddComponent(new UiGroup { blocksRaycasts = false });
        box.Node.AddPanel("Plate", Anchor.Stretch, Vector2.Zero, Vector2.Zero, face, lip: 14f).raycastTarget = false;
        box.Node.AddImage("Icon", Anchor.Left, new Vector2(40f, 6f), new Vector2(110f), icon).raycastTarget = false;
        Label label = box.Node.AddLabel("Title", Anchor.Stretch, new Vector2(60f, 6f), new Vector2(-200f, -30f), title, Fonts.Title, 92f);
        label.outline = 9f;
        label.bestFit = true;
        label.maxSize = 92f;
        return box.Node.AddComponent(new Animator { Controller = HudClips.ShowHide(name) });
    }

    /// <summary>A round button over a cover; in play it stays out of sight, as the covers' own rules keep it.</summary>
    public static CoverButton CoverButton(Node host)
    {
        Image face = host.AddImage("CoverButton", Anchor.Center, Vector2.Zero, new Vector2(120f),
            Panels.Rounded(UiPalette.Slate, radius: 52f, lip: 8f), kind: ImageKind.Sliced);
        face.Node.AddImage("Arrow", Anchor.Center, new Vector2(0f, 4f), new Vector2(70f), Icons.Arrow).Node.LocalRotation =
            Rotations.Euler(0f, 0f, 90f);
        UiGroup group = face.Node.AddComponent<UiGroup>();
        CoverButton button = face.Node.AddComponent(new CoverButton { canvasGroup = group });
        face.Node.AddComponent(new Button { onClick = button.Click });
        return button;
    }
}
