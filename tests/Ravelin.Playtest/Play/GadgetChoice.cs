namespace Ravelin.Playtest.Play;

/// <summary>
/// When a careful player reaches for the gadget bar: with the signature weapon in hand and enemies up, a carried
/// weapon that is ready is worth taking in hand, and a ready ability is worth using when two or more are up. It
/// reads only what the bar shows, and answers where to tap.
/// </summary>
internal static class GadgetChoice
{
    /// <summary>Seconds between two looks at the bar, so that a tap has time to show.</summary>
    public const float LookEverySeconds = 2f;

    private const int EnemiesForAbility = 2;

    public static Vector2? ButtonWorthPressing()
    {
        if (The.gameUI?.gadgets is not { opened: true } bar || The.player is not { } player) return null;
        int enemies = EnemiesUp();
        if (enemies == 0) return null;
        bool signatureInHand = bar.currentlySelectedGadgetElement is not { } selected || selected.isSignature;
        foreach (ActiveGadgetElement? button in bar.activeGadgets)
        {
            if (!button.Exists() || button!.gadgetStatus != ActiveGadgetElement.GadgetStatus.Available) continue;
            bool worth = button.representingGadget switch
            {
                WeaponGadget => signatureInHand && !button.isSignature && player.activeGadget != button.representingGadget,
                AbilityGadget => enemies >= EnemiesForAbility,
                _ => false,
            };
            if (worth && UiInput.PressPointOf(button.gadgetButton) is { } point) return point;
        }
        return null;
    }

    private static int EnemiesUp()
    {
        int count = 0;
        if (The.gameLogic?.currentStage?.CurrentWave is { } wave)
            foreach (IEnemy enemy in wave.enemies)
                if (enemy is Pawn { Alive: true }) count++;
        return count;
    }
}
