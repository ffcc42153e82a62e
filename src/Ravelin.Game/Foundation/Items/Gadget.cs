namespace Ravelin.Foundation;

/// <summary>
/// Everything the player can carry, be offered or be given. Its asset name identifies it in saves and remote records;
/// <see cref="gadgetName"/> is what the player and the analytics see.
/// </summary>
public class Gadget : Asset
{
    public enum Rarity
    {
        Common = 0,
    }

    public string gadgetName = "";

    /// <summary>Seconds a used gadget stays unusable on the gadget bar.</summary>
    public float cooldown;

    /// <summary>Owned without being won; the remote overrides may rewrite it at start-up.</summary>
    public bool isUnlockedFromStart;

    /// <summary>May appear in offers and, for weapons, on the weapons screen.</summary>
    public bool showInGadgetSelect = true;

    public Rarity rarity = Rarity.Common;

    /// <summary>Its 3D model: under "Weapons/" for weapons, "Drones/" for the drone, "Gadgets/" for the rest.</summary>
    public string gadgetTemplateName = "";

    public Sprite? background;

    /// <summary>The card shows a closed box instead of the item, and hides its value.</summary>
    public bool isSecretBox;

    /// <summary>The box model, under "SecretBoxes/".</summary>
    public string secretBoxTemplateName = "";

    /// <summary>Used up, it leaves the gadget bar instead of cooling down.</summary>
    public bool removeWhenUsed;
}
