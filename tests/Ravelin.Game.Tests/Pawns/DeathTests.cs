/*
 * Checks what death does to real pawn kinds over time: it cancels movement, can be undone by a
 * revive, and otherwise ends with the body sinking out of sight.
 */
using Ravelin.Content.Characters.Skins;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Pawns;

public sealed class DeathTests
{
    [Fact]
    public void Death_ends_a_run_and_a_vault_for_good_and_a_revive_brings_the_pawn_back_whole()
    {
        using var app = new PawnApp();
        Npc pawn = PawnApp.Add<Npc>("Extra");
        pawn.RunToPosition(new Vector3(0f, 0f, 16f), false, null);
        pawn.VaultOver();
        app.Frames(5);
        pawn.health = -20f;

        pawn.Die(Vector3.Zero, null, false);
        // Run and vault were under way for five frames. About 1.08 s in all is less than the two
        // seconds a test pawn needs for 16 metres, so the run was cancelled, not completed.
        app.Frames(60);
        pawn.Revive();

        Assert.False(pawn.GoingToPoint);
        Assert.False(pawn.vaulting);
        Assert.True(pawn.Alive);
        Assert.Equal(pawn.maxHealth, pawn.health);
        Assert.True(pawn.collider!.Enabled);
        Assert.Empty(app.Problems);
    }

    /// <summary>
    /// Sinking one metre takes 4/3 s at 0.75 m/s, or 0.625 s at 1.6 m/s after a death on a vehicle.
    /// </summary>
    [Theory]
    [InlineData(false, 4f / 3f)]
    [InlineData(true, 0.625f)]
    public void A_body_lies_three_seconds_then_sinks_a_metre_and_switches_off(bool diedOnVehicle, float sinkSeconds)
    {
        using var fight = new FightScene();
        EnemyNpc extra = PawnApp.Add<EnemyNpc>("Extra");
        extra.SetSkin(PawnSkins.LoadEnemy(PawnSkins.Trooper), true);
        extra.diedOnVehicle = diedOnVehicle;
        fight.Frame();

        extra.Die(Vector3.Zero, null, false);
        float died = Time.Elapsed;
        fight.Run(2.9f);
        Assert.Equal(Vector3.Zero, extra.skinModel!.Node.LocalPosition);
        while (extra.Node.Active) fight.Frame();

        Assert.Equal(3f + sinkSeconds, Time.Elapsed - died, 0.05f);
        Assert.Equal(-1f, extra.skinModel.Node.LocalPosition.Y, 0.001f);
        Assert.Empty(fight.Problems);
    }
}
