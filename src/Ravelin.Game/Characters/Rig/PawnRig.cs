namespace Ravelin.Characters;

/// <summary>
/// The skeleton front of a skin model: the named bones and sockets the game reaches for, procedural aiming of the
/// arms and head over the animation, the ragdoll at death, and the splash of a body falling into water.
/// </summary>
public sealed partial class PawnRig : Component
{
    /// <summary>Radians per second: the cap on a bone's spin while the animation drives it and after.</summary>
    private const float MaxBoneSpin = 40f;

    public Bones bones = new();

    /// <summary>The blob shadow under the pawn, switched off while the body fades out.</summary>
    public Renderer? shadowRenderer;

    public PawnSkin? ownerSkin;

    /// <summary>The hips, one of the two bodies moved while a pinned body is dragged.</summary>
    public PawnBone? pelvis;

    /// <summary>Ornaments that come off at death and hide under a helmet.</summary>
    public PawnDecoration[] decorations = [];

    public required Animator animator;

    /// <summary>For the model standing in the menu headquarters.</summary>
    public AnimationController? mainMenuQuorinAnimator;

    /// <summary>0 on foot; the others are the poses of vehicle seats.</summary>
    public AnimationController[] controllers = [];

    public bool splashParticlesSpawned { get; private set; }

    /// <summary>Every bone under the rig, gathered once at creation.</summary>
    public PawnBone[] pawnBones { get; private set; } = [];

    public Body? pelvisRgbody => pelvis?.body;

    public Body? torsoRgbody => bones.torso1?.body;

    protected override void OnCreate()
    {
        pawnBones = [.. Node.GetComponentsInChildren<PawnBone>(includeInactive: true)];
        foreach (PawnBone bone in pawnBones)
        {
            bone.body ??= bone.Node.GetComponent<Body>();
            if (bone.body is null) continue;
            bone.body.IsKinematic = true;
            bone.body.MaxAngularVelocity = MaxBoneSpin;
        }
        animator.keepStateOnDisable = true;
    }

    protected override void OnStart()
    {
        foreach (PawnDecoration decoration in decorations) decoration.ownerSkin = ownerSkin;
    }

    /// <summary>Arms and head toward the owner's look point, after the animation has posed them; only while it lives.</summary>
    public void LateUpdateRig()
    {
        Pawn? owner = ownerSkin?.owner;
        if (!owner.Exists() || !owner.Alive) return;
        Node body = ownerSkin!.Transform;
        bones.leftArm?.UpdateAiming(owner.lookPoint, body);
        bones.rightArm?.UpdateAiming(owner.lookPoint, body);
        bones.head?.UpdateAiming(owner.lookPoint, body);
    }

    public void SetShadowEnabled(bool enabled)
    {
        if (shadowRenderer.Exists()) shadowRenderer.Enabled = enabled;
    }

    /// <summary>Switches every decoration off: a helmet hides the hats and glasses under it.</summary>
    public void DisableDecorations()
    {
        foreach (PawnDecoration decoration in decorations) decoration.Node.Active = false;
    }
}
