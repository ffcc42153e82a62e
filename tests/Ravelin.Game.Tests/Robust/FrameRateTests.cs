using Ravelin.Content.Weapons;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Robust;

/// <summary>
/// A shot far faster than any weapon fires, at frame rates from a slow machine's to a fast one's: it stops at the
/// first thing in its way, a soldier or a wall thinner than one step of its flight, and never comes out behind it.
/// </summary>
public sealed class FrameRateTests : IDisposable
{
    /// <summary>Metres a second; a physics step carries it three metres, ten times a soldier's width.</summary>
    private const float FastShot = 150f;

    /// <summary>Far enough off that the shot is hard by the time it arrives.</summary>
    private const float TargetDistance = 20f;

    private const float WallThickness = 0.02f;

    private readonly FightScene scene = new();

    public void Dispose() => scene.Dispose();

    public static TheoryData<int, string> Rates() => new()
    {
        { 20, "soldier" }, { 30, "soldier" }, { 60, "soldier" }, { 120, "soldier" },
        { 20, "wall" }, { 30, "wall" }, { 60, "wall" }, { 120, "wall" },
    };

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_fast_shot_stops_at_a_thin_target_at_any_frame_rate(int framesPerSecond, string target)
    {
        Player player = scene.AddPlayer(FightScene.Rifle());
        Enemy? enemy = target == "soldier" ? scene.AddEnemy(new Vector3(0f, 0f, TargetDistance)) : null;
        if (enemy is null) AddWall(TargetDistance);
        scene.Frame();
        float healthBefore = enemy?.health ?? 0f;
        var from = new Vector3(0f, 1.2f, 0f);
        Projectile shot = Objects.Instantiate(ProjectileTemplates.Round, from, Quaternion.Identity);
        shot.Setup(player, null, null, Vectors.Forward * FastShot, from + Vectors.Forward * 50f, FastShot, false);

        float furthest = 0f;
        for (float t = 0f; t < 1f && scene.Logic.projectiles.Contains(shot); t += 1f / framesPerSecond)
        {
            scene.Frame(1f / framesPerSecond);
            if (shot.Exists()) furthest = MathF.Max(furthest, shot.Node.Position.Z);
        }

        Assert.DoesNotContain(shot, scene.Logic.projectiles);
        Assert.InRange(furthest, TargetDistance - 1f, TargetDistance + 1f);
        if (enemy is not null) Assert.True(enemy.health < healthBefore, $"the soldier took no hit at {framesPerSecond} frames a second");
        Assert.Empty(scene.Problems);
    }

    private static void AddWall(float z)
    {
        Node wall = SceneManager.Active.AddNode("Wall");
        wall.Position = new Vector3(0f, 1.5f, z);
        wall.AddComponent(new BoxCollider { Size = new Vector3(4f, 4f, WallThickness) });
        wall.AddComponent<Wall>();
    }
}
