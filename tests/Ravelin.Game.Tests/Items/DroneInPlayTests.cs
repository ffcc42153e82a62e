using Ravelin.Content;
using Ravelin.Content.Resources;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Items;

/// <summary>The decoy drone in the real game scene, summoned from its button in the gadget bar.</summary>
public sealed class DroneInPlayTests
{
    [Fact]
    public void A_carried_decoy_drone_is_summoned_from_its_button_flies_out_and_its_button_waits_until_it_falls()
    {
        using var app = new KitApp("""{"consent": true}""");
        // The second part of a mission past the first, whose gadget bar shows, with the drone carried over.
        File.WriteAllText(Path.Combine(app.DataDirectory, "SaveData.json"), $$$"""
            {"saveVersion":"0.2","levelPack":{"overallLevel":1,"currentGameLevel":0,"levelCompletedParts":1},
             "missionGearData":{"health":0,"gadgets":["{{{WeaponRecords.Pistol}}}","{{{GadgetRecords.DecoyDrone}}}"]}}
            """);
        app.StartKit();
        Scenes.RegisterAll();
        Ravelin.Content.Physics.PhysicsSettings.Apply();
        SceneManager.Load(Scenes.Game);
        app.Run(1f);
        The.gameLogic!.StartGame(false);
        app.Run(4f);

        ActiveGadgetElement button = The.gameUI!.gadgets!.activeGadgets.First(slot => slot.Exists() && slot!.representingGadget is AbilityGadget)!;
        Assert.NotNull(button.representingModel);
        Assert.True(button.AcceptsTap);
        Assert.NotNull(UiInput.PressPointOf(button.gadgetButton));
        button.GadgetButton();
        app.Run(3f);

        Drone drone = Assert.Single(The.player!.playerDrones);
        Assert.True(drone.activated);
        Assert.Equal(ActiveGadgetElement.GadgetStatus.Cooldown, button.gadgetStatus);
        Assert.False(button.AcceptsTap);

        drone.TakeDamage(1000f, null, false);
        app.Run(0.5f);
        Assert.Empty(The.player.playerDrones);
        Assert.Empty(app.Errors);
    }
}
