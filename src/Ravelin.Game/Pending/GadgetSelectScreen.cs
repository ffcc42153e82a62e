/*
 * Carries the state that gadget cards read: which screen variant is open, whether picking is
 * allowed and which cards are free. A card reports through the virtual hooks, whose base bodies
 * are empty until a subclass overrides them.
 */
namespace Ravelin.Items;

/// <summary>The three-card gadget offer, as far as its cards need it.</summary>
public class GadgetSelectScreen : MenuScreen
{
    public const int MAX_GADGETS_OFFERED = 3;

    public enum GadgetSelectionMode
    {
        firstFree = 0,
        middleFree = 1,
        allFree = 2,
    }

    public enum EffectType
    {
        Heal = 0,
        Money = 1,
    }

    public Node? continueButtonObject;
    public Node? preselectPlayerPoint;
    public Node? playerPoint;
    public PawnSkin? pawnSkin;

    public bool isGadgetGirl = true;
    public bool canSelect;
    public GadgetSelectionMode gadgetSelectionMode = GadgetSelectionMode.firstFree;

    public virtual void GadgetSelected(GadgetSelectElement card)
    {
    }

    public virtual void AfterGadgetSelected(GadgetSelectElement card)
    {
    }

    public virtual void PlayEffect(EffectType effectType)
    {
    }

    /// <summary>
    /// With isGadgetGirl true, its default, this yields playerPoint; otherwise
    /// preselectPlayerPoint. Either may be null.
    /// </summary>
    public Node? GetPlayerPoint() => isGadgetGirl ? playerPoint : preselectPlayerPoint;
}
