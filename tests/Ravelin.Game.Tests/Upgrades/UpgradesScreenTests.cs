/*
 * Drives the upgrades screen inside the running game and checks what a tap changes: the selected
 * card, the rifle, the saved file, the models on show and the next fight. A test usually gives the
 * rifle parts with Win or WinFitted and then goes through OpenMagazines, which taps its way from
 * the main menu to the magazine tab. Parts are won first so that the screen has their cards when
 * it opens. The upgrades screen lies over the weapons screen, which stays open beneath it, and
 * several tests depend on that order when closing. Waits of about half a second let openings and
 * closings finish before the next tap.
 */
using Ravelin.Content.Screens.Upgrades;
using Ravelin.Content.Weapons.Attachments;

namespace Ravelin.Game.Tests.Upgrades;

/// <summary>The upgrades screen over the weapons screen, driven by taps as a player would.</summary>
public sealed class UpgradesScreenTests
{
    [Fact]
    public void A_won_fire_magazine_fitted_by_taps_shows_on_the_rifle_everywhere_is_saved_and_loads_the_next_fight()
    {
        using var play = new ArmedPlay();
        MagazineUpgrade fire = Win(play.Rifle, MagazineType.Fire);
        UpgradesScreen upgrades = OpenMagazines(play);

        // Winning a magazine does not fit it: the stock one is still selected, and the new card
        // carries its mark.
        Assert.Equal(AttachmentItems.StockMagazine, upgrades.selectedMagazineUpgradeButton!.PartModelName);
        UpgradeSelectButton card = CardOf(upgrades, AttachmentItems.FireMagazine);
        Assert.True(card.breadcrumb.Active);
        play.Tap(card.Node);

        Assert.Same(card, upgrades.selectedMagazineUpgradeButton);
        // Magazines are equal by weapon and model, so this holds for any fire magazine of the
        // rifle, not just for this instance.
        Assert.Equal(fire, play.Rifle.EquippedMagazineUpgrade);
        Assert.Equal([fire], Var.itemSaveData.activeMagazineUpgrades.Where(m => m.weaponName == play.Rifle.WeaponName));
        Assert.DoesNotContain(fire, Var.itemSaveData.needToClickWeaponMagazineUpgrade);
        // Looks at the file on disk, since the checks above see only the records in memory.
        Assert.Contains(AttachmentItems.FireMagazine, SavedActiveMagazines());
        Assert.Equal($"{fire.AmmoCount}", upgrades.ammoCount.text);
        // The weapons screen underneath must follow the change as well, not only the screen that
        // was tapped.
        Assert.Equal($"{fire.AmmoCount}", play.Weapons.selectedWeaponButton!.ammoCount.text);
        Assert.Equal(The.resources!.colors.fireCardInnerColor, upgrades.tabButtons[0].fillImage.color);
        Assert.Same(The.resources.sprites.fireMagazineIcon, upgrades.ammoIcon.sprite);
        // Two separate models carry the rifle here, the preview on the screen and the one held by
        // the figure in the main menu, and both must swap the part.
        Assert.True(Shows(upgrades.previewWeapon!, AttachmentItems.FireMagazine));
        Assert.True(Shows(The.world!.baseController!.mainMenuQuorin.weaponModel!, AttachmentItems.FireMagazine));

        play.Tap(play.Upgrades.Node.Find(UpgradesNodes.CloseButtonName)!);
        play.Run(0.5f);
        Assert.False(upgrades.open);
        Assert.True(play.Weapons.open);
        play.Tap(play.Weapons.Node.Find(Content.Screens.Weapons.WeaponsNodes.BackButtonName)!);
        play.Play();
        // Play has already brought the game to the fight, so TakeUpRifle does not start it again
        // and the rifle holds what the taps fitted.
        Assert.Equal(fire.AmmoCount, play.TakeUpRifle());
        Assert.True(Shows(The.player!.weaponModel!, AttachmentItems.FireMagazine));
        play.HoldFire(1.5f);
        Assert.NotEmpty(play.Shots);
        Assert.All(play.Shots, shot => Assert.Equal(MagazineType.Fire, shot.magazineType));
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void Quick_and_double_presses_fit_once_and_always_leave_one_screen_open()
    {
        using var play = new ArmedPlay();
        Win(play.Rifle, MagazineType.Fire);
        // A scope is on before any magazine is changed, so that the check of the modifiers below
        // has something that could be counted twice.
        ScopeUpgrade scope = WinFitted(play.Rifle, Var.itemSaveData.UpgradeGadgetScope);
        UpgradesScreen upgrades = OpenMagazines(play);
        UpgradeSelectButton fire = CardOf(upgrades, AttachmentItems.FireMagazine);
        UpgradeSelectButton stock = CardOf(upgrades, AttachmentItems.StockMagazine);

        // Fire, stock and fire again, each pressed twice: the second press on a fitted card must
        // change nothing, and the last card pressed wins.
        play.DoubleTap(fire.Node);
        play.DoubleTap(stock.Node);
        play.DoubleTap(fire.Node);
        Assert.Same(fire, upgrades.selectedMagazineUpgradeButton);
        Assert.False(stock.selected);
        Assert.Single(Var.itemSaveData.activeMagazineUpgrades, m => m.weaponName == play.Rifle.WeaponName);
        // The scope's modifiers count once, however often the magazine was fitted around it.
        Assert.Equal(scope.statModifiers, play.Rifle.statModifierData);

        Node scopes = upgrades.Node.Find(UpgradesNodes.TabNames[1])!;
        play.DoubleTap(scopes);
        play.Run(0.3f);
        // The first tap opened the tab and the second, on the open tab, closed the screen.
        Assert.False(upgrades.open);
        Assert.True(play.Weapons.open);

        // Shut and opened again before the cards' hide has ended: the first hide is stopped and the cards stay.
        play.Tap(play.Weapons.upgradeSlots[0].Node);
        play.RunUntil(() => upgrades.open);
        play.Run(0.5f);
        // Only one frame passes between closing and opening, too short for the hide to end. Half a
        // second later a hide left running would have switched the cards off.
        upgrades.Close(true);
        play.Frame();
        upgrades.Open(true, true);
        play.Run(0.5f);
        Assert.All(upgrades.magazineInventorySlots.OfType<UpgradeSelectButton>(), card => Assert.True(card.Node.Active));
        upgrades.Close(true);
        play.Run(0.5f);

        // The back key takes the upgrades screen away first, and only then the weapons screen.
        play.Tap(play.Weapons.upgradeSlots[0].Node);
        play.RunUntil(() => upgrades.open);
        play.Back();
        play.Run(0.5f);
        Assert.False(upgrades.open);
        Assert.True(play.Weapons.open);

        Node back = play.Weapons.Node.Find(Content.Screens.Weapons.WeaponsNodes.BackButtonName)!;
        // The first tap leads back to the main menu; the second must neither close the menu nor
        // bring the weapons screen back.
        play.DoubleTap(back);
        play.Run(0.5f);
        Assert.True(play.Menu.open);
        Assert.False(play.Weapons.open);
        Assert.Equal(AttachmentItems.FireMagazine, play.Rifle.MagazineModelName);
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void Scope_and_silencer_tabs_show_the_tiers_owned_and_a_kind_with_nothing_owned_only_pops()
    {
        using var play = new ArmedPlay();
        // Each call brings the next tier, so these two give the red dot sight and then the combat
        // scope. With the iron sight that the rifle has anyway, the tab shows three cards in order
        // of tier.
        WinFitted(play.Rifle, Var.itemSaveData.UpgradeGadgetScope);
        ScopeUpgrade combat = WinFitted(play.Rifle, Var.itemSaveData.UpgradeGadgetScope);
        UpgradesScreen upgrades = OpenMagazines(play);

        play.Tap(upgrades.Node.Find(UpgradesNodes.TabNames[1])!);
        Assert.Equal(WeaponUpgradeType.Scope, upgrades.upgradeType);
        Assert.True(upgrades.scopesScrollRect.Node.Active);
        Assert.False(upgrades.magazinesScrollRect.Node.Active);
        List<UpgradeSelectButton> cards = [.. upgrades.scopeInventorySlots.OfType<UpgradeSelectButton>()];
        Assert.Equal([AttachmentItems.IronSight, AttachmentItems.RedDotSight, AttachmentItems.CombatScope], cards.Select(c => c.PartModelName));
        // The built-in sight has no level to show, while the third card is the tier 2 scope.
        Assert.False(cards[0].levelText.Node.Active);
        Assert.Equal($"{ZinKit.getLocalizedString("level")} 2", cards[2].levelText.text);
        Assert.Same(cards[2], upgrades.selectedScopeUpgradeButton);
        Assert.Equal(combat, play.Rifle.EquippedScopeUpgrade);
        Assert.True(Shows(upgrades.previewWeapon!, AttachmentItems.CombatScope));

        play.Tap(upgrades.Node.Find(UpgradesNodes.TabNames[2])!);
        // With no silencer owned the tab still has one card, the bare one, which stands for
        // fitting nothing and shows the empty logo.
        UpgradeSelectButton bare = Assert.Single(upgrades.silencerInventorySlots.OfType<UpgradeSelectButton>());
        Assert.True(bare.emptyLogo.Active);

        // The fourth tab has no page of its own, so the silencer tab must stay selected and the
        // screen must stay open.
        play.Tap(upgrades.Node.Find(UpgradesNodes.TabNames[3])!);
        Assert.Equal(WeaponUpgradeType.Silencer, upgrades.upgradeType);
        Assert.True(upgrades.open);
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void A_tab_opens_only_for_an_unlocked_weapon_and_a_locked_tab_or_a_kind_to_come_only_pops()
    {
        using var play = new ArmedPlay();
        UpgradesScreen upgrades = OpenMagazines(play);
        UpgradeTabButton scopes = upgrades.tabButtons[1];
        WeaponGadget rifle = upgrades.weaponGadget!;

        // Pressing a locked tab plays the pop and leaves the magazine tab open. The lock is lifted
        // again so that the later presses test other conditions.
        scopes.locked = true;
        Assert.True(PopsOnPress(scopes));
        scopes.locked = false;
        Assert.True(PopsOnPress(upgrades.tabButtons[3]));
        Assert.Equal(WeaponUpgradeType.Magazine, upgrades.upgradeType);

        // A weapon not yet won keeps its open tab: the press neither pops nor opens another.
        bool fromStart = rifle.isUnlockedFromStart;
        // Either mark alone could make the weapon count as unlocked, so both are taken away.
        rifle.isUnlockedFromStart = false;
        Var.itemSaveData.unlockedWeaponGadgets.Remove(rifle.weapon!.Name);
        Assert.False(PopsOnPress(scopes));
        Assert.Equal(WeaponUpgradeType.Magazine, upgrades.upgradeType);
        // Both marks are put back before the last press, which has to find the weapon unlocked in
        // order to open the scope tab.
        rifle.isUnlockedFromStart = fromStart;
        Var.itemSaveData.unlockedWeaponGadgets.Add(rifle.weapon.Name);

        Assert.False(PopsOnPress(scopes));
        Assert.Equal(WeaponUpgradeType.Scope, upgrades.upgradeType);
        Assert.Same(scopes, upgrades.selectedTabButton);
        Assert.False(upgrades.tabButtons[0].selected);
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void After_a_visit_to_the_upgrades_screen_a_case_bought_on_the_weapons_screen_goes_back_to_it()
    {
        using var play = new ArmedPlay();
        UpgradesScreen upgrades = OpenMagazines(play);
        Assert.True(play.Weapons.open);
        // The upgrades screen does not become the current menu. The reward box remembers the
        // current menu as the one to return to, so it has to be the weapons screen.
        Assert.Same(play.Weapons, MenuScreen.currentMenu);
        play.Tap(upgrades.Node.Find(UpgradesNodes.CloseButtonName)!);
        play.Run(0.5f);

        BossRewardScreen box = The.gameUI!.bossReward!;
        // Opening the box closes the weapons screen, and CloseScreen opens it again from
        // previousMenu.
        box.Open(true, true);
        play.Run(0.5f);
        Assert.Same(play.Weapons, box.previousMenu);
        Assert.False(play.Weapons.open);
        box.CloseScreen();
        play.Run(1f);
        Assert.True(play.Weapons.open);
        Assert.False(box.open);
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void A_scope_won_in_a_case_gets_its_card_fitted_and_marked_when_the_screen_next_opens()
    {
        using var play = new ArmedPlay();
        UpgradesScreen upgrades = OpenMagazines(play);
        // Visits the scope tab before the reward, when it has just the built-in card. The screen
        // has thus already built its cards and must add the new one when it opens again.
        play.Tap(upgrades.Node.Find(UpgradesNodes.TabNames[1])!);
        Assert.Single(upgrades.scopeInventorySlots.OfType<UpgradeSelectButton>());
        play.Tap(upgrades.Node.Find(UpgradesNodes.CloseButtonName)!);
        play.Run(0.5f);

        BossRewardElementHandler reward = The.gameUI!.bossReward!.gadgetCards[0].bossRewardHandler;
        // Sets up the reward card by hand as a scope upgrade, in place of a random draw, and then
        // uses it on the rifle.
        reward.isUpgrade = true;
        reward.upgradeType = WeaponUpgradeType.Scope;
        reward.UseReward(play.Rifle);
        // The second slot opens the screen directly on the scope tab.
        play.Tap(play.Weapons.upgradeSlots[1].Node);
        play.RunUntil(() => upgrades.open);

        Assert.Equal(WeaponUpgradeType.Scope, upgrades.upgradeType);
        // Cards stand in order of tier, so the newly won scope is the last.
        UpgradeSelectButton won = upgrades.scopeInventorySlots.OfType<UpgradeSelectButton>().Last();
        Assert.Equal(AttachmentItems.RedDotSight, won.PartModelName);
        Assert.Same(won, upgrades.selectedScopeUpgradeButton);
        // Fitted on arrival and no longer new in the file, the card still wears its mark until it is tapped.
        Assert.True(won.breadcrumb.Active);
        Assert.Empty(Var.itemSaveData.needToClickWeaponScopeUpgrade);
        Assert.Empty(play.Errors);
    }

    /// <summary>
    /// Tells whether a press plays the pop. The trigger is cleared first, so that an earlier pop is
    /// not counted, and read straight after the press with no frame run in between.
    /// </summary>
    private static bool PopsOnPress(UpgradeTabButton tab)
    {
        tab.comingSoonAnimator.ResetTrigger(UpgradeTabButton.PopTrigger);
        tab.ButtonPressed();
        return tab.comingSoonAnimator.IsTriggerSet("Pop");
    }

    /// <summary>A magazine as a reward leaves it: owned and new, while the stock one stays fitted.</summary>
    private static MagazineUpgrade Win(WeaponGadget rifle, MagazineType type)
    {
        Var.ItemSaveData items = Var.itemSaveData;
        MagazineUpgrade magazine = WeaponUpgradeController.GenerateMagazineByType(items, rifle, type)!;
        // The effects reach the file only as texts, so this has to come before Save, or the rounds
        // and type would be missing from it.
        magazine.SerializeEffectData();
        items.unlockedMagazineUpgrades.Add(magazine);
        // This list is what gives the card its mark; tapping the card takes the magazine out of
        // it.
        items.needToClickWeaponMagazineUpgrade.Add(magazine);
        items.Save();
        return magazine;
    }

    /// <summary>A scope as a boss reward gives it: made, saved and fitted on arrival.</summary>
    private static ScopeUpgrade WinFitted(WeaponGadget rifle, Func<WeaponGadget, ScopeUpgrade?> grant)
    {
        // The old scope comes off before the grant runs. A second call gives the next tier,
        // because the first scope remains owned.
        rifle.EquippedScopeUpgrade = null;
        rifle.EquippedScopeUpgrade = grant(rifle);
        return rifle.EquippedScopeUpgrade!;
    }

    /// <summary>From the main menu to the rifle's magazines, by the weapons button and the magazine slot.</summary>
    private static UpgradesScreen OpenMagazines(ArmedPlay play)
    {
        // The button is not there at once after the scene loads, so the helper waits for it.
        play.RunUntil(() => play.Menu.weaponsButton!.Node.ActiveInHierarchy);
        play.Tap(play.Menu.weaponsButton!.Node);
        play.RunUntil(() => play.Weapons.open && play.Weapons.selectedWeaponButton is not null);
        // Makes sure that the rifle is the weapon preselected on the screen; otherwise the slot
        // tapped below would open another weapon's magazines.
        Assert.Same(play.Rifle, play.Weapons.selectedWeaponButton!.weaponGadget);
        play.Run(0.5f);
        play.Tap(play.Weapons.upgradeSlots[0].Node);
        play.RunUntil(() => play.Upgrades.open);
        play.Run(0.5f);
        return play.Upgrades;
    }

    /// <summary>
    /// Finds a magazine card by its model name. Single also fails the test if the model has no card
    /// or has two.
    /// </summary>
    private static UpgradeSelectButton CardOf(UpgradesScreen upgrades, string model) =>
        upgrades.magazineInventorySlots.OfType<UpgradeSelectButton>().Single(card => card.PartModelName == model);

    /// <summary>
    /// A part counts as shown only if it exists and it and its parents are active; a missing part
    /// gives false.
    /// </summary>
    private static bool Shows(WeaponGraphics weapon, string part) => weapon.Node.FindDeep(part) is { ActiveInHierarchy: true };

    /// <summary>
    /// Reads the item file again from disk, so a change that was made in memory but not saved does
    /// not appear in the result.
    /// </summary>
    private static string SavedActiveMagazines()
    {
        Var.ItemSaveData saved = Json.Read<Var.ItemSaveData>(DataFolder.ReadText("/ItemData.json")!)!;
        return string.Join(",", saved.activeMagazineUpgrades.Select(m => m.modelName));
    }
}
