namespace Ravelin.Content.Hud;

/// <summary>What the HUD adds to the UI root, for the root to hold.</summary>
public sealed record HudParts(HudUI Hud, GadgetsUI Gadgets, InGameTutorial Tutorial);

/// <summary>
/// The overlay of play in the game's look. Under the UI root it adds, back to front: the HUD (its markers, the
/// reticle and the banners, with the templates it copies), the hint line and the gadget bar.
/// </summary>
public static class HudNodes
{
    /// <summary>Adds the HUD to the game's UI, in its layer, and hands its pieces to the UI root.</summary>
    public static void Dress(Screens.GameUiLayers layers)
    {
        HudParts parts = Add(layers.Hud);
        layers.Root.hud = parts.Hud;
        layers.Root.gadgets = parts.Gadgets;
        layers.Root.inGameTutorial = parts.Tutorial;
    }

    public static HudParts Add(Node uiRoot)
    {
        HudUI hud = Hud(uiRoot);
        InGameTutorial hint = HudPieces.Hint(uiRoot);
        hint.Node.Active = false;
        GadgetsUI gadgets = GadgetBarNodes.Bar(uiRoot);
        gadgets.Node.Active = false;
        return new HudParts(hud, gadgets, hint);
    }

    private static HudUI Hud(Node uiRoot)
    {
        Node node = uiRoot.AddFill(nameof(HudUI)).Node;
        Node covers = node.AddFill("CoverButtons").Node;
        return node.AddComponent(new HudUI
        {
            coverButtonsHost = covers,
            coverButtonTemplate = HudPieces.CoverButton(node),
            healthBarTemplate = MarkerNodes.HealthBar(node),
            alarmBarTemplate = MarkerNodes.AlarmBar(node),
            killMoneyRewardTemplate = MarkerNodes.KillLabel(node),
            crosshair = HudPieces.Reticle(node),
            bossBattleAnimator = HudPieces.Banner(node, "BossBattle", "BOSS BATTLE", UiPalette.Gold, Icons.Star),
            alarmAnimator = HudPieces.Banner(node, "Alarm", "ALARM!", UiPalette.Red, HudArt.Warning),
        });
    }
}
