using static Ravelin.Content.Characters.Bones;

namespace Ravelin.Content.Characters;

public static partial class HumanoidClips
{
    /// <summary>Seconds from the start of the throw to the moment the thrown thing leaves the hand.</summary>
    public const float ThrowRelease = 0.65f;

    public const float ThrowLength = 1f;

    public const float VaultLength = 0.8f;

    /// <summary>The weapon tipped to show its side while the left hand fetches a magazine from the belt.</summary>
    public static AnimationClip Reload => field ??= MakeReload();

    private static AnimationClip MakeReload()
    {
        Vector3 grip = new(0.1f, 1.12f, 0.3f);
        Vector3 tipped = new(-0.45f, 0.25f, 1f);
        Pose hold = Ready(0f).Turn(Head, 14f, 10f).Weapon(grip, tipped);
        Pose atBelt = hold.LeftHand(new(-0.2f, 0.95f, 0.06f), new(0.2f, -1f, 0.3f));
        Pose atWell = hold.LeftHand(grip + new Vector3(-0.03f, -0.1f, 0.08f), new(0.3f, 0.6f, 0.4f));
        return PoseClip.Of("Reload", 1.2f, loop: false,
            (0f, Ready(0f)), (0.18f, hold), (0.45f, atBelt), (0.6f, atBelt), (0.85f, atWell), (0.95f, hold), (1.2f, Ready(0f)))
            .Event(0.6f, "MagazineOut").Event(0.9f, "MagazineIn");
    }

    /// <summary>
    /// An overarm throw of what the right hand holds (a grenade, a bottle, a knife): the arm swings back over the
    /// shoulder while the left reaches toward the target, then whips forward, letting go high in front.
    /// </summary>
    public static AnimationClip Throw => field ??= MakeThrow();

    private static AnimationClip MakeThrow()
    {
        Pose Body(float yaw, float lean) => Ready(0f).Turn(Spine, lean, yaw * 0.5f).Turn(Chest, lean * 0.5f, yaw * 0.5f)
            .LeftHand(new(-0.26f, 1.34f, 0.42f), new(0.1f, 0.2f, 1f));
        Pose windUp = Body(28f, -8f).RightHand(new(0.42f, 1.62f, -0.22f), new(0f, 1f, -0.6f));
        Pose release = Body(-22f, 12f).RightHand(new(0.12f, 1.66f, 0.42f), new(0f, 0.6f, 1f));
        Pose follow = Body(-28f, 18f).RightHand(new(-0.06f, 1.1f, 0.36f), new(-0.3f, -1f, 0.6f))
            .LeftHand(new(-0.3f, 1.05f, 0.1f), new(0f, -1f, 0.2f));
        return PoseClip.Of("Throw", ThrowLength, loop: false,
            (0f, Ready(0f)), (0.4f, windUp), (0.5f, windUp), (ThrowRelease, release), (0.8f, follow), (ThrowLength, Ready(0f)))
            .Event(ThrowRelease, "Release");
    }

    /// <summary>Over a low obstacle: a hop with the left hand on top, legs tucked, and a landing crouch.</summary>
    public static AnimationClip Vault => field ??= MakeVault();

    private static AnimationClip MakeVault()
    {
        Pose Carry(Pose p) => p.WeaponAtChest(new(0.12f, -0.1f, 0.28f), new(-0.3f, 0.5f, 1f));
        Pose takeOff = Carry(Pose.Rest.Shift(0f, -0.14f, 0f).Turn(Hips, 18f).Turn(Spine, 8f).Turn(Head, -20f)
            .Feet(new(0.17f, RigShape.AnkleHeight, -0.12f), new(-0.17f, RigShape.AnkleHeight, 0.1f)));
        Pose over = Pose.Rest.Shift(0.1f, 0.32f, 0f).Turn(Hips, 24f, 0f, -18f).Turn(Spine, 10f).Turn(Head, -24f, 0f, 12f)
            .Feet(new(0.45f, 0.75f, 0.05f), new(0.3f, 0.62f, 0.25f), 20f, 10f)
            .RightHand(new(0.2f, 1.48f, 0.2f), new(-0.2f, 0.8f, 1f))
            .LeftHand(new(-0.12f, 0.98f, 0.3f), new(0f, -1f, 0.2f));
        Pose landing = Carry(Pose.Rest.Shift(0f, -0.28f, 0f).Turn(Hips, 22f).Turn(Spine, 10f).Turn(Head, -24f)
            .Feet(new(0.2f, RigShape.AnkleHeight, 0.1f), new(-0.2f, RigShape.AnkleHeight, -0.12f)));
        return PoseClip.Of("Vault", VaultLength, loop: false,
            (0f, takeOff), (0.3f, over), (0.45f, over.Shift(0f, -0.06f, 0f)), (0.62f, landing), (VaultLength, Carry(Ready(0f))))
            .Event(0.62f, "Land");
    }

    /// <summary>Knocked back: a stagger, the knees give, and the body lands on its back and lies still.</summary>
    public static AnimationClip Death => field ??= PoseClip.Of("Death", 1.3f, loop: false,
        (0f, Ready(0f)),
        (0.2f, Ready(0f).Shift(0f, 0f, -0.12f).Turn(Spine, -14f).Turn(Chest, -16f, 0f, 8f).Turn(Head, -20f, 14f)),
        (0.5f, Pose.Rest.Shift(0f, -0.42f, -0.3f).Turn(Hips, -28f).Turn(Spine, -12f).Turn(Head, -10f, 20f)
            .Turn(UpperLegR, -70f).Turn(LowerLegR, 90f).Turn(UpperLegL, -50f, 0f, -6f).Turn(LowerLegL, 70f)
            .Turn(UpperArmR, -40f, 0f, 30f).Turn(LowerArmR, -40f).Turn(UpperArmL, -50f, 0f, -30f).Turn(LowerArmL, -50f)),
        (0.85f, Lying()),
        (1.3f, Lying().Turn(Head, 0f, 24f, 6f)))
        .Event(0.85f, "Land");

    private static Pose Lying() => Pose.Rest
        .Shift(0f, 0.18f - RigShape.HipsHeight, -0.9f)
        .Turn(Hips, -88f)
        .Turn(Spine, 4f)
        .Turn(Head, 10f, 20f)
        .Turn(UpperLegR, -16f, 0f, 8f).Turn(LowerLegR, 24f)
        .Turn(UpperLegL, -4f, 0f, -6f).Turn(LowerLegL, 8f)
        .Turn(UpperArmR, -12f, 0f, 36f).Turn(LowerArmR, -30f)
        .Turn(UpperArmL, -8f, 0f, -30f).Turn(LowerArmL, -20f);

    /// <summary>A cheer: the weapon thrust overhead, a bounce on the knees.</summary>
    public static AnimationClip Victory => field ??= MakeVictory();

    private static AnimationClip MakeVictory()
    {
        Pose Cheer(float bounce) => Pose.Rest.Shift(0f, -0.06f * bounce, 0f)
            .Turn(Spine, -4f).Turn(Chest, -6f).Turn(Head, -12f, 0f, 4f * bounce)
            .Planted(width: 0.22f, rightBack: 0f)
            .RightHand(new(0.28f, 2.05f - 0.08f * bounce, 0.12f), new(-0.1f, 1f, 0.35f))
            .LeftHand(new(-0.36f, 1.35f - 0.05f * bounce, 0.2f), new(0f, 1f, 0.3f));
        return PoseClip.Of("Victory", 0.8f, loop: true, (0f, Cheer(0f)), (0.4f, Cheer(1f)), (0.8f, Cheer(0f)));
    }
}
