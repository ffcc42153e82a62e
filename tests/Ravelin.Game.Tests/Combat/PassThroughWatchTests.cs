using Ravelin.Content.Weapons;
using Ravelin.Game.Tests.Characters;
using Ravelin.Playtest.Play;

namespace Ravelin.Game.Tests.Combat;

/// <summary>
/// The playtest's count of shots that went clean through a soldier, on one shot at head height toward one soldier.
/// A shot that truly lost its contact is counted once at any frame rate. A soldier hiding in cover whom the shot flies
/// over, and who stands up once it is past him or around it, was never gone through: the drawn shot trails its body,
/// and a body that grew around a shot takes the hit at the next step.
/// </summary>
public sealed class PassThroughWatchTests : IDisposable
{
    /// <summary>Metres a second: slow enough that the drawn shot is still beside the soldier a frame after the step.</summary>
    private const float ShotSpeed = 24f;

    private const float SoldierDistance = 10f;

    /// <summary>Past the far side of the soldier's body: the physics has swept the shot beyond him.</summary>
    private const float Behind = SoldierDistance + 0.4f;

    /// <summary>Inside the near side of the soldier's standing body.</summary>
    private const float Around = SoldierDistance - 0.3f;

    private readonly FightScene scene = new();
    private readonly PassThroughWatch watch = new();

    public void Dispose() => scene.Dispose();

    public static TheoryData<int, string, bool, int> Cases() => new()
    {
        { 120, "stands up behind it", false, 0 },
        { 60, "stands up behind it", false, 0 },
        { 60, "stands up around it", true, 0 },
        { 120, "stands up around it", true, 0 },
        { 120, "contact lost", false, 1 },
        { 20, "contact lost", false, 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Counts_a_shot_once_and_only_when_it_went_through_the_body_the_physics_met(int framesPerSecond,
        string what, bool hit, int counted)
    {
        Player player = scene.AddPlayer(FightScene.Rifle());
        Enemy enemy = scene.AddEnemy(new Vector3(0f, 0f, SoldierDistance));
        bool hiding = what != "contact lost";
        scene.Frame();
        if (hiding) Assert.True(enemy.pawnCoverController.TakeCover(false));
        float healthBefore = enemy.health;
        var from = new Vector3(0f, 1.5f, 0f);
        Projectile shot = Objects.Instantiate(ProjectileTemplates.Round, from, Quaternion.Identity);
        shot.Setup(player, null, null, Vectors.Forward * ShotSpeed, from + Vectors.Forward * 50f, ShotSpeed, false);
        if (!hiding) PhysicsWorld.IgnoreCollision(shot.collider!, enemy.collider!);
        float standAt = what == "stands up around it" ? Around : Behind;

        for (float t = 0f; t < 1f; t += 1f / framesPerSecond)
        {
            scene.Frame(1f / framesPerSecond);
            if (enemy.isCovered && shot.body!.Position.Z > standAt) enemy.Uncover(false);
            watch.Observe();
        }

        Assert.False(enemy.isCovered);
        Assert.Equal(hit, enemy.health < healthBefore);
        Assert.Equal(counted, watch.PassedThrough);
    }
}
