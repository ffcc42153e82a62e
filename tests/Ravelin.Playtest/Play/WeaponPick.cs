namespace Ravelin.Playtest.Play;

/// <summary>
/// What a player does with a weapon carried besides the character's own: takes it in hand by tapping its button in
/// the gadget bar whenever that button is ready and the character's own weapon is in hand, and fires it until it runs
/// dry, as a person does, rather than swapping between two carried weapons without a shot; an ability, such as the
/// decoy drone, it uses as soon as its button is ready.
/// </summary>
internal static class WeaponPick
{
    /// <summary>Where to tap for a carried weapon that is ready to take up, or an ability ready to use, or none.</summary>
    public static Vector2? ReadyWeapon()
    {
        if (The.gameUI?.gadgets is not { } bar || The.player is not { Alive: true, GoingToPoint: false } player) return null;
        bool ownWeaponInHand = bar.currentlySelectedGadgetElement is not { } selected || !selected.Exists() || selected.isSignature;
        foreach (ActiveGadgetElement? slot in bar.activeGadgets)
        {
            if (!slot.Exists() || slot!.isSignature || !slot.AcceptsTap) continue;
            bool readyAbility = slot.representingGadget is AbilityGadget;
            if (!readyAbility && (!ownWeaponInHand || slot.representingGadget is not WeaponGadget carried || player.activeGadget == carried))
                continue;
            if (UiInput.PressPointOf(slot.gadgetButton) is { } point) return point;
        }
        return null;
    }
}
