/*
 * Starts a saved game at the mission whose gadget offer opens first, and checks that neither the
 * hero's entrance nor an enemy's attack goes ahead behind it. The constructor presses start and
 * insists that the offer is open, so each test begins from that state. One test then closes the
 * offer by tapping a gadget; the other leaves it open.
 */
using Ravelin.Content.Pawns;
using Ravelin.Game.Tests.Loop;

namespace Ravelin.Game.Tests.Characters;

/// <summary>The second mission opens on the gadget offer; play waits behind it.</summary>
public sealed class OfferPauseTests : IDisposable
{
    private readonly LoopApp app = new(LoopApp.Save(overallLevel: 1, currentMission: 1, completedParts: 0, dollars: 500));

    public OfferPauseTests()
    {
        app.PressStart();
        Assert.True(GadgetSelectScreen.IsOfferOpen);
    }

    /// <summary>The records stay in memory after the app; a later game started on an empty folder must find them fresh.</summary>
    public void Dispose()
    {
        app.Dispose();
        Var.gameSaveData = new Var.GameSaveData();
        Var.itemSaveData = new Var.ItemSaveData();
    }

    [Fact]
    public void The_character_waits_out_of_sight_and_floats_down_once_the_offer_closes()
    {
        Player player = The.player!;

        LoopApp.Logic.Run(player.IntroSequence());
        app.Run(1f);
        // The hero is parked far below the street while waiting, yet already counts as on the way
        // to a point.
        Assert.True(player.Node.Position.Y < -900f, $"The character waits at {player.Node.Position}");
        Assert.True(player.GoingToPoint);

        app.Tap(LoopRoute.Offer.gadgetButtons[0].button.Node);
        app.RunUntil(() => !GadgetSelectScreen.IsOfferOpen);
        app.Run(0.5f);
        // Half a second after closing, the hero is still in the air, which shows the descent has
        // begun but not ended.
        Assert.InRange(player.Node.Position.Y, 5f, 10f);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void An_active_enemy_holds_its_fire_while_the_offer_is_open()
    {
        Enemy enemy = Objects.Instantiate(PawnTemplates.Enemy, new Vector3(0f, 0f, 15f), Quaternion.Identity);
        // Fixed ranges leave no chance in the timing: with a delay of one second, the three
        // seconds run below would be ample for a shot.
        enemy.StageEnemy = new MissionStageEnemy { health = 50f, shotCountRange = new RangeI(1, 1), attackDelayRange = new RangeF(1f, 1f) };
        enemy.Init(FightScene.Rifle(), 0, false);
        enemy.ActivateAI(0f);

        app.Run(3f);

        Assert.False(enemy.attacking);
        Assert.DoesNotContain(Objects.FindAll<Projectile>(), shot => shot.ownerPawn == enemy);
        Assert.Empty(app.Errors);
    }
}
