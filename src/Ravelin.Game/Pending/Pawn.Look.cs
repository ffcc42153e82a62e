namespace Ravelin.Characters;

public abstract partial class Pawn : ICacheTransform
{
    public PawnType pawnType;
    public RendererController rendererController = null!;
    public PawnSkinSetter pawnSkinSetter = null!;
    public EffectModuleController? effectModuleController;

    public Projectile? deathProjectile { get; set; }
    public virtual Weapon? weapon { get; set; }
    public WeaponOverride? weaponOverride;
    public Projectile? weaponProjectile;
    public Routine? skinModelFlashRoutine;
    public bool skinModelMaterialOverridesSet;
    public Material[] skinModelTransparentMaterials = [];
    public Routine? skinModelTransparentFadeRoutine;
    public List<Renderer> weaponModelRenderers = [];
    public Material?[] weaponModelOrigMaterials = [];
    public Routine? weaponModelFlashRoutine;
    public GameEffect? laserEffect;
    public bool diedOnVehicle;

    public Vector3 lookPoint { get; set; }
    public int shotsAfterUncovered { get; set; }

    public bool vaulting => false;

    public WeaponGraphics? weaponModel => pawnSkinSetter.weaponModel;
    public List<Renderer> skinModelRenderers => pawnSkinSetter.skinModelRenderers;
    public Material?[] skinModelOrigMaterials => pawnSkinSetter.skinModelOrigMaterials;

    public void StopGoToRoutine() { }

    public void StopVaultingRoutine() { }

    public void DeoccupyCover() { }
}
