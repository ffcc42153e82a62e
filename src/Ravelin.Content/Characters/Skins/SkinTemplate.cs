using Ravelin.Content.Weapons;
using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Characters.Skins;

/// <summary>
/// Makes a skin template on the shared rig: the figure, the ragdoll and its bones, the sockets, the animator, a
/// helmet and vest hidden until armour is given, and the ornaments that fly off at death.
/// </summary>
public static class SkinTemplate
{
    private const float PieceMass = 1f;

    /// <summary>What a skin wears on top of its figure.</summary>
    public sealed record Dress
    {
        public bool Male { get; init; } = true;

        /// <summary>Ornaments of the head, which fly off at death and hide under a helmet.</summary>
        public Mesh[] HeadOrnaments { get; init; } = [];

        public float Scale { get; init; } = 1f;
    }

    public static PawnSkin Build(string name, Mesh figure, Dress dress)
    {
        Node root = CharacterModel.Build(name, figure);
        root.LocalScale = new Vector3(dress.Scale);
        SetLayer(root, GameLayers.Ragdoll);
        // The ragdoll makes the bones' bodies, so it comes before the rig that gathers them.
        root.AddComponent(new Ragdoll { description = HumanoidRagdoll.Description });
        PawnRig.Bones bones = AddBones(root);
        Node head = bones.head!.Node, chest = bones.torso1!.Node;
        PawnDecoration[] ornaments = Array.ConvertAll(dress.HeadOrnaments, mesh => Piece<PawnDecoration>(head, mesh, shown: true));
        var helmet = Piece<PawnArmorPiece>(head, SkinParts.Helmet, shown: false);
        helmet.pawnArmorPieceType = PawnArmorPiece.PawnArmorPieceType.Head;
        var vest = Piece<PawnArmorPiece>(chest, SkinParts.Vest, shown: false);
        vest.maxHealth = 2;
        PawnArmorPiece[] halves = [Piece<PawnArmorPiece>(chest, SkinParts.VestLeft, shown: false), Piece<PawnArmorPiece>(chest, SkinParts.VestRight, shown: false)];
        var renderers = root.AddComponent(new RendererController());
        var rig = root.AddComponent(new PawnRig
        {
            bones = bones,
            pelvis = bones.torso2,
            animator = root.GetComponent<Animator>()!,
            controllers = [HumanoidControllers.OnFoot],
            mainMenuQuorinAnimator = HumanoidControllers.Menu,
            decorations = [.. ornaments],
        });
        root.AddComponent(new PawnAnimator { ownerRig = rig });
        var skin = root.AddComponent(new PawnSkin
        {
            rig = rig,
            rendererController = renderers,
            maleSkin = dress.Male,
            headArmorPiece = helmet,
            bodyArmorPiece = vest,
            brokenBodyArmorPices = halves,
            armorPieces = [helmet, vest, .. halves],
        });
        rig.ownerSkin = skin;
        return skin;
    }

    private static PawnRig.Bones AddBones(Node root)
    {
        PawnBone Bone(string name, PawnBone.BoneLimbType limb) =>
            root.FindDeep(name)!.AddComponent(new PawnBone { limbType = limb });
        Bone(Bones.LowerArmL, PawnBone.BoneLimbType.LeftArm);
        Bone(Bones.LowerArmR, PawnBone.BoneLimbType.RightArm);
        Bone(Bones.UpperLegR, PawnBone.BoneLimbType.RightLeg);
        Bone(Bones.LowerLegR, PawnBone.BoneLimbType.RightLeg);
        Bone(Bones.LowerLegL, PawnBone.BoneLimbType.LeftLeg);
        return new PawnRig.Bones
        {
            head = Bone(Bones.Head, PawnBone.BoneLimbType.Head),
            torso1 = Bone(Bones.Chest, PawnBone.BoneLimbType.Body),
            torso2 = Bone(Bones.Hips, PawnBone.BoneLimbType.Body),
            leftArm = Bone(Bones.UpperArmL, PawnBone.BoneLimbType.LeftArm),
            rightArm = Bone(Bones.UpperArmR, PawnBone.BoneLimbType.RightArm),
            leftHand = root.FindDeep(Bones.LowerArmL)!.GetComponent<PawnBone>(),
            rightHand = root.FindDeep(Bones.LowerArmR)!.GetComponent<PawnBone>(),
            leftLeg = Bone(Bones.UpperLegL, PawnBone.BoneLimbType.LeftLeg),
            leftHandSocket = root.FindDeep(Bones.SupportSocket),
            rightHandSocket = root.FindDeep(Bones.WeaponSocket),
            floatingHandSocket = root.FindDeep(Bones.FloatingSocket),
            crosshairPoint = root.FindDeep(Bones.CrosshairPoint),
            headTargetPoint = root.FindDeep(Bones.HeadTargetPoint),
        };
    }

    /// <summary>A loose piece on a bone: its mesh, a box to tumble with, and a body that waits, frozen, until it comes off.</summary>
    private static T Piece<T>(Node bone, Mesh mesh, bool shown) where T : PawnDecoration, new()
    {
        Node node = bone.AddChild(mesh.Name);
        node.Layer = GameLayers.Ragdoll;
        node.Active = shown;
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        Bounds box = mesh.Bounds;
        var collider = node.AddComponent(new BoxCollider { Size = box.Size, Center = box.Center });
        var body = node.AddComponent(new Body { Mass = PieceMass, IsKinematic = true });
        node.Knocks(KnockFeedback.Cap);
        return node.AddComponent(new T { body = body, collider = collider });
    }

    private static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        for (int i = 0; i < node.ChildCount; i++) SetLayer(node.GetChild(i), layer);
    }
}
