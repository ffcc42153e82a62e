/*
 * Checks how pawns and cover points work together: crouching and standing, occupying and leaving,
 * losing and regaining protection, and where the camera and the cover button end up. Pawns and
 * simple covers come from PawnApp, while CoverWithCrates builds one that has destructible props
 * and a path collider. Most tests place the pawn with SnapToCover, which links pawn and cover, and
 * then call the cover methods directly.
 */
namespace Ravelin.Game.Tests.Pawns;

public sealed class CoverTests : IDisposable
{
    private readonly PawnApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Standing height is twice the build on both sides. A player's crouch equals the build, but an
    /// enemy's does not grow in proportion: a build of 1.2 gives 1.3, not 1.2 times 1.25.
    /// </summary>
    [Theory]
    [InlineData(PawnType.Enemy, 1f, 1.25f)]
    [InlineData(PawnType.Enemy, 1.2f, 1.3f)]
    [InlineData(PawnType.Player, 1f, 1f)]
    [InlineData(PawnType.Player, 1.08f, 1.08f)]
    public void Hiding_crouches_the_body_and_leaning_out_stands_it_whatever_it_was(PawnType side, float build, float crouched)
    {
        TestPawn pawn = PawnApp.Pawn(side);
        pawn.pawnCoverController.figureScale = build;
        // An absurd starting height shows that both poses set the height outright instead of
        // scaling the current one.
        pawn.collider!.Height = 7f;
        pawn.shotsAfterUncovered = 4;
        Assert.True(pawn.TakeCover(false));
        Assert.Equal(crouched, pawn.collider.Height, 4);
        // The centre is at half the height, which keeps the capsule's foot on the ground in either
        // pose.
        Assert.Equal(new Vector3(0f, crouched / 2f, 0f), pawn.collider.Center);
        Assert.Equal(0, pawn.shotsAfterUncovered);
        pawn.shotsAfterUncovered = 2;
        pawn.Uncover(false);
        // Standing up twice must give the same result as once.
        pawn.Uncover(false);
        Assert.Equal(2f * build, pawn.collider.Height, 4);
        Assert.Equal(new Vector3(0f, build, 0f), pawn.collider.Center);
        Assert.Equal(0, pawn.shotsAfterUncovered);
        Assert.False(pawn.isCovered);
    }

    [Fact]
    public void A_cover_whose_last_prop_is_gone_stops_protecting_on_foot_until_the_player_revives()
    {
        CoverPoint cover = CoverWithCrates(2);
        app.Frame();
        TestPawn pawn = PawnApp.Pawn();
        pawn.SnapToCover(cover);
        PathCollider path = cover.skin!.pathColliders[0];

        // One crate left is enough to keep the cover Low. The loss of the second turns it Empty
        // and switches off its path collider.
        cover.props[0].Death(Vector3.Zero);
        Assert.Equal(CoverType.Low, cover.type);
        cover.props[1].Death(Vector3.Zero);
        Assert.Equal(CoverType.Empty, cover.type);
        Assert.False(path.Enabled);
        Assert.False(pawn.TakeCover(true));
        // Being mounted lets the pawn duck even though its cover is Empty, so the vehicle case has
        // to be decided apart from the cover's type.
        pawn.MountVehicle(Machines.VehicleScene.Add<Vehicle>(Vector3.Zero), 0);
        Assert.True(pawn.TakeCover(true), "a rider ducks behind its vehicle");
        pawn.UnmountVehicle();

        cover.Revive();
        Assert.Equal(CoverType.Low, cover.type);
        Assert.True(path.Enabled);
        Assert.All(cover.props, prop => Assert.False(prop.destroyed));
        Assert.True(pawn.TakeCover(true));
    }

    [Fact]
    public void Leaving_a_cover_frees_it_and_a_pawn_without_a_stand_point_faces_north()
    {
        TestPawn pawn = PawnApp.Pawn();
        Assert.Equal(0f, pawn.GetCoverDirection());
        CoverPoint cover = PawnApp.Cover(Vector3.Zero, standYaw: 30f);
        pawn.SnapToCover(cover);
        Assert.Equal(30f, pawn.GetCoverDirection(), 3);
        // Both ends of the link must be cleared, the cover's occupant and the pawn's current
        // cover.
        pawn.DeoccupyCover();
        Assert.True(cover.isFree);
        Assert.Null(cover.Occupant);
        Assert.Null(pawn.CurrentCover);
    }

    [Fact]
    public void The_camera_stands_over_a_player_stand_point_unless_the_cover_names_a_view_point()
    {
        CoverPoint cover = PawnApp.Cover(new Vector3(3f, 0f, 3f));
        // The stand point is a metre behind the cover, at z = 2, and the camera is two metres
        // above it.
        Assert.Equal(new Vector3(3f, 2f, 2f), cover.GetCameraViewPoint());
        Node view = SceneManager.Active.AddNode("View");
        view.Position = new Vector3(1f, 5f, 1f);
        cover.cameraViewPoint = view;
        Assert.Equal(view.Position, cover.GetCameraViewPoint());
    }

    [Fact]
    public void A_button_fade_takes_its_share_of_the_duration_for_the_way_it_goes()
    {
        Node node = SceneManager.Active.AddNode("Button");
        var button = node.AddComponent(new CoverButton { canvasGroup = node.AddComponent(new UiGroup { alpha = 0.5f }) });
        button.Hide(0.5f);
        float seconds = app.SecondsUntil(() => button.canvasGroup.alpha == 0f);
        // From alpha 0.5 half the way is left, so half of the 0.5 s is used. The tolerance is a
        // little over one frame of 1/60 s.
        Assert.Equal(0.25f, seconds, 0.02f);
    }

    private static CoverPoint CoverWithCrates(int crates)
    {
        Node obstacle = new("Wall");
        CoverSkin skin = obstacle.AddComponent(new CoverSkin { type = CoverType.Low });
        skin.pathColliders.Add(obstacle.AddChild("Round").AddComponent<PathCollider>());
        for (int i = 0; i < crates; i++) obstacle.AddChild($"Crate{i}").AddComponent<Prop>();
        Node stand = obstacle.AddChild("Stand");
        skin.playerCoverPoints.Add(stand);
        skin.enemyCoverPoints.Add(stand);
        CoverPoint cover = SceneManager.Active.AddNode("Cover")
            .AddComponent(new CoverPoint { type = CoverType.Low, skinOverrides = [skin] });
        // Crates, collider and stand point are attached before this call, which sets the cover up
        // from the finished skin.
        cover.SetupGraphics();
        return cover;
    }
}
