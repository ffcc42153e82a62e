using Ravelin.Content.Rewards;

namespace Ravelin.Content.Screens.AfterMission;

/// <summary>The screens after a mission, in the order they stack: level complete, the case, the character offer, rate us.</summary>
internal static class AfterMissionNodes
{
    public static void Build(Node frame)
    {
        LevelCompleteNodes.Build(frame);
        BossRewardNodes.Build(frame);
        QuorinOfferNodes.Build(frame);
        RateUsNodes.Build(frame);
    }

    /// <summary>A gold ribbon with folded ends and a shouted word on it.</summary>
    public static Image Ribbon(Node parent, string name, Vector2 position, Vector2 size, string key, string english, float fontSize)
    {
        Node holder = parent.AddBox(name, Anchor.Top, position, size).Node;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Image end = holder.AddImage(side < 0 ? "Left End" : "Right End", Anchor.Center,
                new Vector2(side * (size.X * 0.5f + 10f), -26f), new Vector2(140f, size.Y * 0.8f), RewardArt.RibbonEnd);
            end.raycastTarget = false;
            end.Node.LocalScale = new Vector3(side < 0 ? 1f : -1f, 1f, 1f);
        }
        Image ribbon = holder.AddPanel("Ribbon", Anchor.Stretch, Vector2.Zero, Vector2.Zero, UiPalette.Gold, lip: 14f);
        ribbon.raycastTarget = false;
        Label word = ScreenWidgets.Text(ribbon.Node, "Label", Anchor.Stretch, new Vector2(0f, 8f), new Vector2(-60f, -40f), key, english, fontSize);
        word.outline = 9f;
        return ribbon;
    }

    /// <summary>A gold button with a shouted word, the one main action of its screen.</summary>
    public static Button MainButton(Node parent, string name, Anchor anchor, Vector2 position, Vector2 size, string key,
        string english, Action onClick)
    {
        Button button = parent.AddButton(name, anchor, position, size, UiPalette.Gold, onClick);
        ScreenWidgets.Text(button.Node, "Label", Anchor.Stretch, new Vector2(0f, 8f), new Vector2(-60f, -50f), key, english, size.Y * 0.45f);
        return button;
    }

    /// <summary>A quiet way out: words on a dark pill.</summary>
    public static Button QuietButton(Node parent, string name, Anchor anchor, Vector2 position, string key, string english,
        Action onClick)
    {
        Button button = parent.AddButton(name, anchor, position, new Vector2(440f, 110f), UiPalette.Ink, onClick);
        ScreenWidgets.Text(button.Node, "Label", Anchor.Stretch, new Vector2(0f, 5f), new Vector2(-60f, -36f), key, english, 48f,
            title: false).font = Fonts.Body;
        return button;
    }

    /// <summary>An ink veil over the scene, behind a screen's cards.</summary>
    public static Image Veil(Node parent, string name, float alpha)
    {
        Image veil = parent.AddImage(name, Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: UiPalette.Ink.WithAlpha(alpha));
        veil.raycastTarget = true;
        return veil;
    }
}
