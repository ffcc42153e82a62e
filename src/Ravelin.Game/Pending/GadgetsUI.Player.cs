/*
 * Holds the element now picked; the cooldown and interactability calls leave it unchanged.
 */
namespace Ravelin.Items;

public sealed partial class GadgetsUI
{
    public ActiveGadgetElement? currentlySelectedGadgetElement;

    public void CheckGadgetCooldown(Gadget gadget, bool removeOnCooldown)
    {
    }

    public void SetGadgetsAreInteractable(bool interactable)
    {
    }
}
