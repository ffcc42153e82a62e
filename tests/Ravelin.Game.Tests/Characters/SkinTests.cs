/*
 * Tests the pawn skins: their bones and sockets, their armour pieces and their fall at death. The
 * constructor starts an App on an empty scene and registers the skins, after which they can be
 * loaded by path or name. Copy instantiates a template and calls Setup on the copy, so the changes
 * a test makes land on that copy.
 */
using Ravelin.Content.Characters.Skins;

namespace Ravelin.Game.Tests.Characters;

public sealed class SkinTests : IDisposable
{
    private readonly App app;

    static SkinTests() => SceneManager.Register("SkinTests", _ => { });

    public SkinTests()
    {
        app = App.Start(new AppOptions { FirstScene = "SkinTests", DataDirectory = Path.GetTempPath() });
        PawnSkins.Register();
    }

    public void Dispose() => app.Dispose();

    private static PawnSkin Copy(PawnSkin template)
    {
        PawnSkin skin = Objects.Instantiate(template);
        skin.Setup(null);
        return skin;
    }

    /// <summary>
    /// Builds full asset paths, since the hero lies in the player folder while the soldiers and the
    /// boss lie in the enemy folder.
    /// </summary>
    public static TheoryData<string> EverySkin() =>
    [
        PawnSkins.PlayerFolder + PawnSkins.Hero,
        .. Array.ConvertAll(PawnSkins.Soldiers, name => PawnSkins.EnemyFolder + name),
        PawnSkins.EnemyFolder + PawnSkins.Boss,
    ];

    [Theory]
    [MemberData(nameof(EverySkin))]
    public void Every_skin_has_its_bones_sockets_armour_and_a_body_for_each_bone(string path)
    {
        PawnSkin skin = Copy(AssetTable.Load<PawnSkin>(path)!);
        app.Frame(0.02f, draw: false);
        PawnRig.Bones bones = skin.rig.bones;
        Assert.All(new[] { bones.head, bones.torso1, bones.torso2, bones.leftArm, bones.rightArm, bones.leftLeg }, Assert.NotNull);
        Assert.All(new[] { bones.leftHandSocket, bones.rightHandSocket, bones.floatingHandSocket, bones.crosshairPoint, bones.headTargetPoint }, Assert.NotNull);
        // The pattern also fails on a missing body, so this proves that each bone has one and that
        // animation, not physics, moves it while the pawn lives.
        Assert.All(skin.rig.pawnBones, bone => Assert.True(bone.body is { IsKinematic: true }));
        Assert.False(skin.headArmorPiece!.IsActive);
        Assert.False(skin.bodyArmorPiece!.IsActive);
    }

    /// <summary>
    /// A count of 1 gives the helmet, 2 the vest and 3 both, while 5 gives neither. The hat is
    /// visible exactly in the rows without a helmet.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false)]
    [InlineData(2, false, true, true)]
    [InlineData(3, true, true, false)]
    [InlineData(5, false, false, true)]
    public void Armour_shows_the_pieces_for_its_count_and_a_helmet_hides_the_hat(int count, bool helmet, bool vest, bool hat)
    {
        PawnSkin skin = Copy(PawnSkins.LoadEnemy(PawnSkins.Trooper)!);
        skin.SetArmor(count);
        Assert.Equal(helmet, skin.headArmorPiece!.IsActive);
        Assert.Equal(vest, skin.bodyArmorPiece!.IsActive);
        Assert.Equal(hat, skin.rig.decorations[0].Node.ActiveInHierarchy);
        if (vest) Assert.Equal(skin.bodyArmorPiece.maxHealth, skin.bodyArmorPiece.remainingHealth);
    }

    [Fact]
    public void A_soldier_falls_as_a_ragdoll_and_its_cap_flies_up_whatever_the_push()
    {
        PawnSkin skin = Copy(PawnSkins.LoadEnemy(PawnSkins.Trooper)!);
        app.Frame(0.02f, draw: false);
        // The push points downwards, yet the cap must still leave at an upward speed between 7 and
        // 13.
        skin.Death(new Vector3(0f, -5f, -1f));
        Assert.False(skin.rig.animator.Enabled);
        // Death hands the bones over to physics: the animator is off, so it no longer poses them,
        // and the bodies stop being kinematic.
        Assert.All(skin.rig.pawnBones, bone => Assert.False(bone.body!.IsKinematic));
        PawnDecoration cap = skin.rig.decorations[0];
        Assert.True(cap.detached);
        Assert.InRange(cap.body!.Velocity.Y, 10f - 3f, 10f + 3f);
    }
}
