namespace Ravelin.Characters;

/// <summary>
/// Puts a skin model on its pawn and the weapon model into the hand that holds it, and keeps the skin's renderers and
/// their own materials for the hit flash and the fade.
/// </summary>
public sealed partial class PawnSkinSetter : Component
{
    /// <summary>The weapon model shown for a weapon whose own model cannot be found.</summary>
    public const string EmptyWeaponModel = "Empty";

    /// <summary>The pawn it dresses; found on this node when not set.</summary>
    public Pawn owner = null!;

    /// <summary>Parent and placement of the skin model; when unset, the setter's own node.</summary>
    public Node? graphicsHolder;

    private Node holder => graphicsHolder ?? Node;

    private WeaponGraphics? currentWeaponModel;

    public PawnSkin? skinModel { get; private set; }

    public List<Renderer> skinModelRenderers { get; private set; } = [];

    public Material?[] skinModelOrigMaterials { get; private set; } = [];

    protected override void OnCreate() => owner ??= GetComponent<Pawn>()!;

    /// <summary>The model in the hand. A shooter's shot controller hears of a new one before it is stored.</summary>
    public WeaponGraphics? weaponModel
    {
        get => currentWeaponModel;
        set
        {
            if (owner.pawnType is PawnType.Player or PawnType.Enemy) ((IShooter)owner).ShotController?.SetWeaponModel(value);
            currentWeaponModel = value;
        }
    }

    /// <summary>
    /// Replaces the skin model, and the body grows or shrinks to the new figure's build. The weapon hangs in the old
    /// rig's hand and goes with it, so callers set the weapon again; without <paramref name="refreshRenderers"/> the
    /// renderer cache still describes the old model.
    /// </summary>
    public void SetSkin(PawnSkin newSkin, bool refreshRenderers)
    {
        if (skinModel.Exists()) Objects.Destroy(skinModel.Node);
        skinModel = Objects.Instantiate(newSkin, holder.Position, holder.Rotation, holder);
        skinModel.Setup(owner);
        (owner?.pawnCoverController ?? GetComponent<PawnCoverController>())?.figureScale = skinModel.Node.LocalScale.Y;
        if (refreshRenderers) RefreshSkinRenderers();
    }

    private void RefreshSkinRenderers()
    {
        skinModelRenderers = skinModel!.Node.GetComponentsInChildrenIgnoring<Renderer>(currentWeaponModel.Exists() ? currentWeaponModel.Node : null);
        skinModelOrigMaterials = new Material?[skinModelRenderers.Count];
        for (int i = 0; i < skinModelRenderers.Count; i++) skinModelOrigMaterials[i] = skinModelRenderers[i].sharedMaterial;
    }

    /// <summary>
    /// Arms the pawn: its weapon, override, projectile and animation, and the weapon's model in the hand that holds
    /// it. Nothing happens without a skin. The model's attachments are left as the template has them.
    /// </summary>
    public void SetWeapon(Weapon weaponData, bool refreshRenderers)
    {
        if (!skinModel.Exists()) return;
        skinModel.SetWeaponAnimationId(weaponData.weaponAnimationId);
        if (currentWeaponModel.Exists()) Objects.DestroyImmediate(currentWeaponModel.Node);
        owner.weapon = weaponData;
        owner.weaponOverride = RavelinInitializer.weaponOverrides.GetValueOrDefault(weaponData.Name);
        owner.weaponProjectile = weaponData.GetProjectileFor(owner);
        owner.shotsAfterUncovered = 0;
        Node socket = SocketFor(weaponData.hand);
        WeaponGraphics? template = The.resources?.LoadWeaponTemplateByName(weaponData.weaponModelName)
            ?? The.resources?.LoadWeaponTemplateByName(EmptyWeaponModel);
        if (template is null)
        {
            weaponModel = null;
            return;
        }
        WeaponGraphics model = Objects.Instantiate(template, socket.Position, socket.Rotation, socket);
        weaponModel = model;
        if (model.body is { } body) body.IsKinematic = true;
        if (model.uiShadow.Exists()) model.uiShadow.Active = false;
        model.Node.LocalScale = Vector3.One;
        if (refreshRenderers) RefreshWeaponRenderers(model);
    }

    private void RefreshWeaponRenderers(WeaponGraphics model)
    {
        owner.weaponModelRenderers = model.Node.GetComponentsInChildrenIgnoring<Renderer>(null);
        owner.weaponModelOrigMaterials = new Material?[owner.weaponModelRenderers.Count];
        for (int i = 0; i < owner.weaponModelRenderers.Count; i++)
            owner.weaponModelOrigMaterials[i] = owner.weaponModelRenderers[i].sharedMaterial;
    }

    /// <summary>
    /// A weapon for the left hand hangs there; one for the right, in the right; one for both hands in the right, but
    /// in the left for the hero riding a vehicle, who holds it aside while ducking, unless the mission's current part
    /// is the gadget room.
    /// </summary>
    private Node SocketFor(Weapon.HandBoneType hand)
    {
        PawnRig.Bones bones = skinModel!.rig.bones;
        bool left = hand == Weapon.HandBoneType.Left || hand == Weapon.HandBoneType.Both && HeroRidesOutsideTheGadgetRoom();
        return (left ? bones.leftHandSocket : bones.rightHandSocket)!;
    }

    /// <summary>The part is the one the saved count stands at; a count past the mission's parts is no gadget room.</summary>
    private bool HeroRidesOutsideTheGadgetRoom()
    {
        if (owner is not Player { mountedVehicle: not null } || !The.world.Exists()) return false;
        int part = Var.gameSaveData.levelPack.levelCompletedParts;
        List<Stage> stages = The.world.stages;
        return part < 0 || part >= stages.Count || stages[part].missionGadgetShop is null;
    }
}
