/*
 * Checks how a pawn travels to points and covers, and how a run ends by arrival, death or being
 * placed. Tests start a run, step the stepped clock through PawnApp, and compare the pawn's
 * position, rotation target and cover state with the expected ones.
 */
namespace Ravelin.Game.Tests.Pawns;

public sealed class MoverTests : IDisposable
{
    private readonly PawnApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_run_of_sixteen_metres_takes_two_seconds_and_half_a_second_more_with_a_vault()
    {
        TestPawn runner = PawnApp.Pawn();
        runner.RunToPosition(new Vector3(0f, 0f, 16f), false, null);
        float plain = app.SecondsUntil(() => !runner.GoingToPoint);

        TestPawn vaulter = PawnApp.Pawn();
        vaulter.RunToPosition(new Vector3(0f, 0f, 16f), false, null);
        vaulter.VaultOver();
        app.Frames(48);
        // After 0.8 s a plain run at 8 m/s would be at 6.4 m; the vault holds the pawn back to
        // about 2.4 m.
        Assert.Equal(2.4f, vaulter.Transform.Position.Z, 0.15f);
        // SecondsUntil counts from its own call, so the 48 frames already run, 0.8 s, are added.
        float vaulted = 0.8f + app.SecondsUntil(() => !vaulter.GoingToPoint);

        Assert.Equal(2f, plain, 0.05f);
        Assert.Equal(2.5f, vaulted, 0.05f);
        Assert.Equal(new Vector3(0f, 0f, 16f), vaulter.Transform.Position);
    }

    [Fact]
    public void A_run_to_a_cover_ends_hidden_on_its_stand_point_facing_the_way_it_faces()
    {
        TestPawn pawn = PawnApp.Pawn();
        CoverPoint cover = PawnApp.Cover(new Vector3(4f, 0f, 6f), standYaw: 90f);
        pawn.GoToCover(cover, 1f, false, null);
        // The cover is reserved as soon as the run starts, but the pawn cannot hide until it
        // arrives.
        Assert.False(pawn.TakeCover(false));
        Assert.Same(pawn, cover.Occupant);
        Assert.False(cover.isFree);
        app.SecondsUntil(() => pawn.isCovered);
        Assert.Equal(new Vector3(4f, 0f, 5f), pawn.Transform.Position);
        Assert.False(pawn.GoingToPoint);
        Assert.Equal(90f, pawn.pawnRotator.directionTarget);
        Assert.Equal(PawnCoverController.CrouchedHeight, pawn.collider!.Height);
    }

    [Fact]
    public void Killing_a_running_pawn_ends_its_run_at_the_next_frame()
    {
        TestPawn pawn = PawnApp.Pawn();
        pawn.RunToPosition(new Vector3(0f, 0f, 16f), false, null);
        app.Frames(10);
        // Alive is cleared directly, without Die, so the mover itself has to notice and stop.
        pawn.Alive = false;
        app.Frames(2);
        float stoppedAt = pawn.Transform.Position.Z;
        Assert.False(pawn.GoingToPoint);
        app.Frames(10);
        Assert.Equal(stoppedAt, pawn.Transform.Position.Z);
        Assert.Null(pawn.GoToPosition(Vector3.One, Quaternion.Identity, 1f, false));
    }

    [Fact]
    public void A_pawn_placed_while_running_can_hide_at_once()
    {
        TestPawn pawn = PawnApp.Pawn();
        CoverPoint cover = PawnApp.Cover(new Vector3(0f, 0f, 10f));
        pawn.GoToCover(cover, 1f, false, null);
        app.Frames(5);
        // Placing the pawn must end the run as well, because a running pawn is refused cover.
        pawn.SnapToCover(cover);
        Assert.False(pawn.GoingToPoint);
        Assert.True(pawn.TakeCover(true));
        Assert.Equal(new Vector3(0f, 0f, 9f), pawn.Transform.Position);
    }

    [Fact]
    public void After_a_run_through_points_the_pawn_turns_to_its_stand_point_or_to_north()
    {
        TestPawn pawn = PawnApp.Pawn();
        // Starting from 45 degrees shows that the final zero was set by the run's end.
        pawn.pawnRotator.SetDirectionTarget(45f);
        pawn.RunToPosition([new Vector3(2f, 0f, 0f), new Vector3(2f, 0f, 2f)], false, null);
        app.SecondsUntil(() => !pawn.GoingToPoint);
        Assert.Equal(0f, pawn.pawnRotator.directionTarget);
        Assert.Equal(new Vector3(2f, 0f, 2f), pawn.Transform.Position);
    }
}
