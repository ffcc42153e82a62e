namespace Ravelin.Content.Hud;

/// <summary>The templates of the markers that follow characters: the health bar, the alarm meter and the kill label.</summary>
public static class MarkerNodes
{
    private static readonly Vector2 BarSize = new(150f, 30f);
    private const float BarInset = 6f;
    private const float PipSize = 34f;

    // The alarm meter's point lies only a little above the health bar's: the one hangs from its point and the other
    // stands on its own, so that far away they still sit one over the other.
    private static readonly Vector2 HangsBelow = new(0.5f, 1f);
    private static readonly Vector2 StandsAbove = new(0.5f, -0.2f);

    public static HealthBar HealthBar(Node hud)
    {
        UiBox box = hud.AddBox("HealthBar", Anchor.Center, Vector2.Zero, BarSize);
        box.Pivot = HangsBelow;
        Image fill = BarPlate(box.Node);
        var pips = new List<Image>();
        for (int i = 0; i < Pawn.MAX_ARMORS; i++)
            pips.Add(box.Node.AddImage("Armor " + i, Anchor.TopLeft, new Vector2(i * (PipSize + 2f), PipSize + 4f),
                new Vector2(PipSize), HudArt.ArmorPip));
        return box.Node.AddComponent(new HealthBar
        {
            healthBarImage = fill,
            rect = box,
            armorImages = pips,
            appearCurve = Curve.Smooth((0f, 0f), (0.6f, 1.15f), (1f, 1f)),
            hideCurve = Curve.Smooth((0f, 0f), (1f, 1f)),
            enemyColor = UiPalette.Red,
            playerColor = UiPalette.Green,
        });
    }

    public static AlarmBar AlarmBar(Node hud)
    {
        UiBox box = hud.AddBox("AlarmBar", Anchor.Center, Vector2.Zero, BarSize);
        box.Pivot = StandsAbove;
        Image fill = BarPlate(box.Node);
        box.Node.AddImage("Warning", Anchor.Left, new Vector2(-62f, 0f), new Vector2(60f), HudArt.Warning);
        Animator pulse = box.Node.AddComponent(new Animator { Controller = HudClips.AlarmPulse() });
        return box.Node.AddComponent(new AlarmBar
        {
            alarmBarImage = fill,
            rect = box,
            alarmBarAnimator = pulse,
            appearCurve = Curve.Smooth((0f, 0f), (0.6f, 1.15f), (1f, 1f)),
            hideCurve = Curve.Smooth((0f, 0f), (1f, 1f)),
            enemyColor = UiPalette.Gold,
            playerColor = UiPalette.Gold,
        });
    }

    public static KillMoneyReward KillLabel(Node hud)
    {
        UiBox box = hud.AddBox("KillReward", Anchor.Center, Vector2.Zero, new Vector2(320f, 120f));
        box.Node.AddComponent<UiGroup>();
        Label text = box.Node.AddLabel("Text", Anchor.Stretch, Vector2.Zero, Vector2.Zero, "+10", Fonts.Title, 88f, UiPalette.Green);
        text.outline = 9f;
        Animator animator = box.Node.AddComponent(new Animator { Controller = HudClips.KillLabel() });
        return box.Node.AddComponent(new KillMoneyReward { coinsText = text, rect = box, animator = animator });
    }

    /// <summary>An ink plate with a rounded fill inside it, growing from the left.</summary>
    private static Image BarPlate(Node bar)
    {
        bar.AddImage("Plate", Anchor.Stretch, Vector2.Zero, Vector2.Zero, Panels.Pill(UiPalette.Ink, 15f), kind: ImageKind.Sliced);
        Image fill = bar.AddImage("Fill", Anchor.Stretch, Vector2.Zero, new Vector2(-2f * BarInset), HudArt.BarFill,
            kind: ImageKind.Filled);
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = FillOrigin.Left;
        return fill;
    }
}
