namespace Ravelin.UI;

public sealed partial class DebugMenu
{
    public void AddAbilityGadget() => GiveNext(Candidates<AbilityGadget>());

    public void AddWeaponGadget() => GiveNext(Candidates<WeaponGadget>());

    public void SwapGadgetButtonNext(int slotIdx) => SwapGadgetButton(slotIdx, true);

    public void SwapGadgetButtonPrev(int slotIdx) => SwapGadgetButton(slotIdx, false);

    /// <summary>
    /// Puts the gadget beside the slot's own into the slot, forwards or backwards through the weapons and abilities;
    /// an empty slot takes the first one. Past either end of the list the slot is left as it is.
    /// </summary>
    public void SwapGadgetButton(int slotIdx, bool next)
    {
        if (!The.gameLogic.Exists() || The.gameLogic.currentGameState != GameLogic.GameState.Gameplay) return;
        if (!The.player.Exists() || The.gameUI?.gadgets is not { } bar) return;
        List<Gadget> candidates = Candidates<Gadget>().FindAll(g => g is WeaponGadget or AbilityGadget);
        if (NextInSlot(candidates, SlotGadget(bar, slotIdx), next) is { } gadget) The.player.ReplaceGadget(gadget, slotIdx);
    }

    /// <summary>The first candidate for an empty slot; otherwise the neighbour of the slot's gadget, or none.</summary>
    public static Gadget? NextInSlot(List<Gadget> candidates, Gadget? current, bool next)
    {
        if (candidates.Count == 0) return null;
        if (current is null) return candidates[0];
        int at = candidates.IndexOf(current);
        if (at < 0) return null;
        int neighbour = next ? at + 1 : at - 1;
        return neighbour >= 0 && neighbour < candidates.Count ? candidates[neighbour] : null;
    }

    private static Gadget? SlotGadget(GadgetsUI bar, int slotIdx)
    {
        ActiveGadgetElement?[] slots = bar.activeGadgets;
        if (slotIdx < 0 || slotIdx >= slots.Length || !slots[slotIdx].Exists()) return null;
        return slots[slotIdx]!.representingGadget;
    }

    /// <summary>Gives the candidate at the shared counter, from the start again once it has run past them.</summary>
    private void GiveNext<T>(List<T> candidates) where T : Gadget
    {
        if (candidates.Count == 0) return;
        if (weaponIndex >= candidates.Count) weaponIndex = 0;
        The.player?.AddGadget(candidates[weaponIndex]);
        weaponIndex++;
    }

    /// <summary>The resource manager's gadgets of a kind, in its order.</summary>
    private static List<T> Candidates<T>() where T : Gadget =>
        The.resources is { } resources ? [.. resources.gadgets.OfType<T>()] : [];
}
