/*
 * Exercises the gadget bar and its slot buttons through a freshly built HUD scene in each test.
 * Most tests stock the bar by name, so a gadget's index in the active list follows the order of
 * the names, and then drive cooldowns, resets or taps and read the slot's state back. Weapon
 * records are shared: loading the same name yields the same object, which is why identity checks
 * work and why tests that alter a record restore it in a finally block. Save data is replaced when
 * the scene is disposed, so level changes need no such care.
 */
using Ravelin.Content.Pawns;
using Ravelin.Content.Resources;

namespace Ravelin.Game.Tests.Hud;

public sealed class GadgetBarTests
{
    private static WeaponGadget Weapon(string name) => WeaponRecords.Load(name);

    private static GadgetsUI StockedBar(HudScene hud, params string[] names)
    {
        // The bar opens only once a mission has been won, so the level is raised before any test
        // calls Show. With a level of 0 Show leaves it closed.
        Var.gameSaveData.levelPack.overallLevel = 1;
        GadgetsUI bar = hud.Parts.Gadgets;
        foreach (string name in names) bar.AddGadget(Weapon(name));
        return bar;
    }

    [Fact]
    public void A_freed_slot_takes_the_next_gadget()
    {
        using var hud = new HudScene();
        GadgetsUI bar = StockedBar(hud, WeaponRecords.Pistol, WeaponRecords.Shotgun, WeaponRecords.Grenades);
        // Frees the middle of three slots: indexes 0 and 2 stay taken, so 1 is the first free one.
        // Once the rocket launcher fills it, 0 to 2 are taken and the next free index is 3.
        bar.CheckGadgetCooldown(Weapon(WeaponRecords.Shotgun), removeOnCooldown: true);
        Assert.Equal(1, bar.GetFreeGadgetSlotIndex());
        bar.AddGadget(Weapon(WeaponRecords.RocketLauncher));
        Assert.Same(Weapon(WeaponRecords.RocketLauncher), bar.activeGadgets[1]!.representingGadget);
        Assert.Equal(3, bar.GetFreeGadgetSlotIndex());
    }

    [Fact]
    public void A_weapon_without_end_counts_as_infinite()
    {
        using var hud = new HudScene();
        ActiveGadgetElement pistol = StockedBar(hud, WeaponRecords.Pistol).activeGadgets[0]!;
        Assert.True(Weapon(WeaponRecords.Pistol).infiniteAmmo);
        Assert.Equal("INF.", pistol.useCounter.text);
        Assert.Equal(ActiveGadgetElement.InfiniteAmmo, pistol.remainingAmmo);
        Assert.True(pistol.infiniteIcon.Active);
    }

    [Fact]
    public void Taps_outside_play_change_nothing()
    {
        using var hud = new HudScene();
        ActiveGadgetElement shotgun = StockedBar(hud, WeaponRecords.Shotgun).activeGadgets[0]!;
        // The scene builds the HUD but starts no mission, so this tap must neither change the
        // slot's status nor select it.
        shotgun.GadgetButton();
        Assert.Equal(ActiveGadgetElement.GadgetStatus.Available, shotgun.gadgetStatus);
        Assert.Null(hud.Parts.Gadgets.currentlySelectedGadgetElement);
    }

    [Fact]
    public void A_cooldown_runs_while_the_bar_is_closed_and_ends_with_a_full_counter()
    {
        using var hud = new HudScene();
        WeaponGadget shotgunGadget = Weapon(WeaponRecords.Shotgun);
        float authored = shotgunGadget.cooldown;
        // Shortened on the shared record, before the bar is stocked, to keep the stepped run
        // brief. After 0.5 s the slot still cools down; after 0.5 + 1.1 = 1.6 s the 1.5 s have
        // passed.
        shotgunGadget.cooldown = 1.5f;
        try
        {
            GadgetsUI bar = StockedBar(hud, WeaponRecords.Shotgun);
            bar.Show();
            ActiveGadgetElement shotgun = bar.activeGadgets[0]!;
            // Empties the counter first, so that the full count checked at the end can only come
            // from the cooldown running out.
            shotgun.UpdateUseCounter(0, false);
            bar.SetGadgetOnCooldown(shotgunGadget);
            bar.Close();
            hud.Run(0.5f);
            Assert.False(bar.Node.Active);
            Assert.Equal(ActiveGadgetElement.GadgetStatus.Cooldown, shotgun.gadgetStatus);
            hud.Run(1.1f);
            Assert.Equal(ActiveGadgetElement.GadgetStatus.Available, shotgun.gadgetStatus);
            Assert.Equal(shotgunGadget.ammoCount, shotgun.remainingAmmo);
        }
        finally
        {
            shotgunGadget.cooldown = authored;
        }
    }

    [Fact]
    public void The_bar_never_shows_before_the_first_mission_is_won()
    {
        using var hud = new HudScene();
        Var.gameSaveData.levelPack.overallLevel = 0;
        // Called on the bar directly, because StockedBar would set the level to 1 and defeat the
        // case.
        hud.Parts.Gadgets.Show();
        Assert.False(hud.Parts.Gadgets.opened);
        Assert.False(hud.Parts.Gadgets.Node.Active);
    }

    [Fact]
    public void After_an_offer_a_used_up_button_is_available_again_with_its_count_unless_it_cools_down()
    {
        using var hud = new HudScene();
        // Both records carry the flag before the buttons are made from them, and the finally block
        // clears it for later tests.
        Weapon(WeaponRecords.Grenades).removeWhenUsed = true;
        Weapon(WeaponRecords.RocketLauncher).removeWhenUsed = true;
        try
        {
            GadgetsUI bar = StockedBar(hud, WeaponRecords.Grenades, WeaponRecords.RocketLauncher);
            ActiveGadgetElement grenades = bar.activeGadgets[0]!, rockets = bar.activeGadgets[1]!;
            // One round is left on a disabled button. A reset that is not an end-of-stage one must
            // bring the button back with that 1, not with a refilled count, while the cooling
            // button keeps its status.
            grenades.UpdateUseCounter(1, false);
            grenades.SetGadgetStatus(ActiveGadgetElement.GadgetStatus.Disabled, false);
            rockets.SetGadgetStatus(ActiveGadgetElement.GadgetStatus.Cooldown, false);
            bar.ResetGadgets(endStageReset: false);
            Assert.Equal(ActiveGadgetElement.GadgetStatus.Available, grenades.gadgetStatus);
            Assert.Equal(1, grenades.remainingAmmo);
            Assert.Equal(ActiveGadgetElement.GadgetStatus.Cooldown, rockets.gadgetStatus);
        }
        finally
        {
            Weapon(WeaponRecords.Grenades).removeWhenUsed = false;
            Weapon(WeaponRecords.RocketLauncher).removeWhenUsed = false;
        }
    }

    [Fact]
    public void The_signature_weapon_cools_down_instead_of_leaving_the_bar()
    {
        using var hud = new HudScene();
        GadgetsUI bar = StockedBar(hud, WeaponRecords.Shotgun);
        // The call below frees the slot of an ordinary weapon; this flag alone makes the same call
        // keep the button and start its cooldown.
        bar.activeGadgets[0]!.isSignature = true;
        bar.CheckGadgetCooldown(Weapon(WeaponRecords.Shotgun), removeOnCooldown: true);
        Assert.Equal(ActiveGadgetElement.GadgetStatus.Cooldown, bar.activeGadgets[0]!.gadgetStatus);
    }

    [Fact]
    public void An_empty_first_slot_takes_the_skins_own_weapon_and_every_carried_gadget_stays()
    {
        using var hud = new HudScene();
        SkinRecords.Register();
        Player player = Objects.Instantiate(PawnTemplates.Player, Vector3.Zero, Quaternion.Identity);
        // The signature weapon comes from the skin, so the skin has to be set before
        // SetInitialGadget runs.
        player.playerSkinData = SkinRecords.Load(SkinRecords.Rookie);
        PlayerGadgetController gear = player.playerGadgetController!;
        GadgetsUI bar = StockedBar(hud, WeaponRecords.Grenades, WeaponRecords.Shotgun);
        // The player's list and the bar are filled separately here, and the two must agree at the
        // end: signature weapon first, shotgun still second, grenades in neither.
        player.gadgets.AddRange([Weapon(WeaponRecords.Grenades), Weapon(WeaponRecords.Shotgun)]);
        bar.RemoveGadget(Weapon(WeaponRecords.Grenades));

        gear.SetInitialGadget();

        Assert.Same(gear.SignatureWeapon, bar.activeGadgets[0]!.representingGadget);
        Assert.Same(Weapon(WeaponRecords.Shotgun), bar.activeGadgets[1]!.representingGadget);
        Assert.Equal([gear.SignatureWeapon!, Weapon(WeaponRecords.Shotgun)], player.gadgets);
        Assert.Same(gear.SignatureWeapon, player.activeGadget);
    }

    [Fact]
    public void Weapon_buttons_show_the_weapons_model_on_the_card()
    {
        using var hud = new HudScene();
        ActiveGadgetElement rifle = StockedBar(hud, WeaponRecords.AssaultRifle).activeGadgets[0]!;
        InventoryItem model = Assert.IsAssignableFrom<InventoryItem>(rifle.representingModel);
        Assert.Same(rifle.modelHolder, model.Node.Parent);
        Assert.All(model.renderers, r => Assert.Equal(GadgetButtonLooks.RenderQueue, r.Material.RenderQueue));
    }
}
