/*
 * Builds a burst of physics pieces, sets it off with Setup and follows it to its end. The pieces
 * first fly as free bodies; once timeUntilDisappearing has passed they turn kinematic, and about a
 * second later the whole node switches off.
 */
using Ravelin.Game.Tests.Pooling;

namespace Ravelin.Game.Tests.Effects;

public sealed class GibEffectTests
{
    private static GibEffect Burst(int pieces)
    {
        Node node = SceneManager.Active.AddNode("Pieces");
        var gibs = new Gib[pieces];
        for (int i = 0; i < pieces; i++)
        {
            Node piece = node.AddChild($"Piece {i}");
            piece.LocalPosition = new Vector3(i, 5f, 0f);
            gibs[i] = piece.AddComponent(new Gib { body = piece.AddComponent(new Body { Mass = 0.5f }) });
            piece.AddComponent(new BoxCollider { Size = Vector3.One * 0.2f });
        }
        return node.AddComponent(new GibEffect { gibs = gibs, garbageCollectType = GameEffect.GarbageCollectType.Manually });
    }

    [Fact]
    public void Every_piece_flies_upward_and_the_burst_sinks_away_once_its_time_is_up()
    {
        using var scene = new PoolScene(withPool: false);
        GibEffect burst = Burst(4);
        scene.Frame();

        // The vector passed in points down, yet each piece must still leave with at least the
        // minimum upward speed.
        burst.Setup(null, new Vector3(0f, -20f, 0f));

        Assert.All(burst.gibs, gib => Assert.True(gib!.body!.Velocity.Y >= burst.upwardsForce.min));
        Assert.All(burst.gibs, gib => Assert.InRange(gib!.body!.MaxAngularVelocity, 8f, 8f));
        scene.Run(burst.timeUntilDisappearing + 0.5f);
        Assert.True(burst.Node.Active);
        Assert.All(burst.gibs, gib => Assert.True(gib!.body!.IsKinematic));
        // This makes 1.1 seconds since the pieces' time was up; at 0.5 the node was still active.
        scene.Run(0.6f);
        Assert.False(burst.Node.Active);
        Assert.Empty(scene.Problems);
    }
}
