/*
 * Lets the rest of the pawn and its callers reach state that lives in the controllers: health,
 * armour, cover, movement, skin and weapon model. The properties keep no copy of their own, so a
 * change made on a controller shows here at once, and a write here lands on the controller. The
 * controllers must be wired first, by the template or by FindControllers in OnCreate; until then a
 * read throws.
 */
namespace Ravelin.Characters;

public abstract partial class Pawn
{
    /// <summary>
    /// Die clears this and Revive sets it. Both test it first, so a second call does nothing unless
    /// the death is forced.
    /// </summary>
    public virtual bool Alive
    {
        get => healthController.alive;
        set => healthController.alive = value;
    }

    public float health
    {
        get => healthController.health;
        set => healthController.health = value;
    }

    public float maxHealth
    {
        get => healthController.maxHealth;
        set => healthController.maxHealth = value;
    }

    public HealthBar? healthBar
    {
        get => healthController.healthBar;
        set => healthController.healthBar = value;
    }

    public HealthController HealthController => healthController;

    public RendererController RendererController => rendererController;

    public List<ConsumableGadget> armors => pawnArmorController.armors;

    /// <summary>
    /// Writing this leaves the cover's Occupant as it was; OccupyCover and DeoccupyCover change
    /// both sides together.
    /// </summary>
    public CoverPoint? CurrentCover
    {
        get => pawnCoverController.currentCover;
        set => pawnCoverController.currentCover = value;
    }

    /// <summary>The stand point in use inside the current cover.</summary>
    public Node? currentCoverPoint
    {
        get => pawnCoverController.currentCoverPoint;
        set => pawnCoverController.currentCoverPoint = value;
    }

    public bool isCovered
    {
        get => pawnCoverController.isCovered;
        set => pawnCoverController.isCovered = value;
    }

    public bool forceCoverChange
    {
        get => pawnCoverController.forceCoverChange;
        set => pawnCoverController.forceCoverChange = value;
    }

    public float takenCoverTime
    {
        get => pawnCoverController.takenCoverTime;
        set => pawnCoverController.takenCoverTime = value;
    }

    public virtual bool GoingToPoint
    {
        get => pawnMover.goingToPoint;
        set => pawnMover.goingToPoint = value;
    }

    public bool vaulting => pawnMover.vaulting;

    public PawnSkin? skinModel => pawnSkinSetter.skinModel;

    /// <summary>The weapon model in the hand.</summary>
    public WeaponGraphics? weaponModel => pawnSkinSetter.weaponModel;

    public List<Renderer> skinModelRenderers => pawnSkinSetter.skinModelRenderers;

    /// <summary>
    /// Matches skinModelRenderers index by index. An entry may be null, and the fade then clones
    /// Material.Default in its place.
    /// </summary>
    public Material?[] skinModelOrigMaterials => pawnSkinSetter.skinModelOrigMaterials;

    /// <summary>Enemies (bosses too) hold enemy covers; everyone else counts as the player's side.</summary>
    public CoverUserType CoverUserType => this is Enemy ? CoverUserType.Enemy : CoverUserType.Player;
}
