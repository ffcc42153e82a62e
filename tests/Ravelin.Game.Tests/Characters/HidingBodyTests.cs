using Ravelin.Content.Characters.Skins;

namespace Ravelin.Game.Tests.Characters;

/// <summary>
/// A soldier hiding in any of his crouches is met by shots where he is seen: a shot from the player's side at his
/// head or his chest meets his body, a thrown weapon, whose flight ends at his head, ends inside it, and a shot that
/// flies a hand over his head meets nothing of him. A round fired over a low cover at 1.5 passes above every hiding
/// body, a big boss's too, whose chest is still met where it shows.
/// </summary>
public sealed class HidingBodyTests : IDisposable
{
    private static readonly string[] crouches = ["CoverLow", "CoverHigh", "CoverReady"];

    /// <summary>The lower edge of a round fired level at 1.5.</summary>
    private const float RoundOverCover = 1.5f - 0.12f;

    private readonly FightScene scene = new();
    private readonly RayHit[] hits = new RayHit[8];
    private readonly Collider[] touched = new Collider[8];

    public void Dispose() => scene.Dispose();

    public static TheoryData<string, string> Poses()
    {
        var cases = new TheoryData<string, string>();
        foreach (string pose in crouches)
            foreach (string skin in new[] { PawnSkins.Trooper, PawnSkins.Gunner, PawnSkins.Heavy, PawnSkins.Boss })
                cases.Add(pose, skin);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void Shots_meet_a_hiding_soldier_where_his_figure_is(string pose, string skin)
    {
        Enemy enemy = scene.AddEnemy(Vector3.Zero, FightScene.Rifle());
        enemy.SetSkin(PawnSkins.LoadEnemy(skin)!, true);
        scene.Frame();
        Assert.True(enemy.pawnCoverController.TakeCover(true));
        Animator animator = enemy.skinModel!.rig.animator;
        animator.SetInteger(Animator.Id("CoverRandIdx"), Array.IndexOf(crouches, pose));
        scene.Run(1f);
        Assert.True(animator.IsInState(pose));
        PawnRig.Bones bones = enemy.skinModel.rig.bones;
        float build = enemy.skinModel.Node.LocalScale.Y;
        Vector3 head = bones.headTargetPoint!.Position;

        Assert.True(MeetsBody(enemy, bones.crosshairPoint!.Position), $"a shot at the chest at {bones.crosshairPoint.Position} missed");
        Assert.False(MeetsBody(enemy, new Vector3(0f, RoundOverCover, 0f)), "a round fired over the cover met the hiding body");
        if (build > 1f) return;
        Assert.True(MeetsBody(enemy, head), $"a shot at the head at {head} missed");
        int count = PhysicsWorld.OverlapSphere(head, 0.02f, touched);
        Assert.True(touched.AsSpan(0, count).Contains(enemy.collider!), $"a throw ends at the head at {head}, outside the body");
        Vector3 over = head + new Vector3(0f, 0.4f, 0f);
        Assert.False(MeetsBody(enemy, over), $"a shot over the head at {over} met the body");
    }

    /// <summary>A shot along the street from the player's side, level, through the point.</summary>
    private bool MeetsBody(Enemy enemy, Vector3 point)
    {
        Vector3 from = point + new Vector3(0f, 0f, 20f);
        int count = PhysicsWorld.RaycastAll(from, -Vectors.Forward, hits, 40f);
        return hits.AsSpan(0, count).ToArray().Any(hit => hit.Collider == enemy.collider);
    }
}
