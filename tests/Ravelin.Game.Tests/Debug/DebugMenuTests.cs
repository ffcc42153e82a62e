/*
 * Drives the debug panel through a running menu app and checks who may open it, what its commands
 * do to play, saves and scene, and the console's frame rate label and picture sizes. Most tests
 * start a MenuApp, move it on with Play, Back, Run and Frame, call the panel's methods directly
 * and end by asserting that app.Errors is empty. Panel and UI are reached through the static The;
 * a command that rebuilds the scene replaces them, so tests fetch The.gameUI again after one.
 * Tests that set the static Device.IsDevelopmentBuild restore it in a finally block.
 */
using Ravelin.Game.Tests.Menu;
using Ravelin.UI.Morvane;
using Console = Ravelin.UI.Morvane.Console;

namespace Ravelin.Game.Tests.Debug;

public sealed class DebugMenuTests
{
    /// <summary>
    /// Either condition is enough by itself: the rows cover neither, only the configuration value
    /// 1, and only the development build.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(false, 1, true)]
    [InlineData(true, 0, true)]
    public void The_pause_opens_the_panel_only_in_a_development_build_or_when_the_configuration_asks(
        bool developmentBuild, int enableDebugMenu, bool opens)
    {
        // The flag is static and outlives the app, so its value is kept here and put back even
        // when an assertion throws.
        bool built = Device.IsDevelopmentBuild;
        try
        {
            using var app = new MenuApp(completedParts: 1);
            // Both values change after the app is built and before the pause opens, so the button
            // has to follow what is set now, not something read while the app was being built.
            Device.IsDevelopmentBuild = developmentBuild;
            ZinKit.gameConfig.enableDebugMenu = enableDebugMenu;
            app.Play();
            app.Back();
            PauseScreen pause = The.gameUI!.pauseScreen!;
            DebugMenu panel = The.gameUI.debugMenu!;
            Assert.Equal(opens, pause.debugButton!.ActiveInHierarchy);

            // Called directly even where the button is hidden, so the rows expecting false also
            // prove that the handler itself keeps the panel shut.
            pause.DebugButton();
            Assert.Equal(opens, panel.Node.ActiveInHierarchy);
            // Over the pause, never in the chain of screens: the back key still resumes play.
            Assert.False(panel.open);
            Assert.Same(pause, MenuScreen.currentMenu);
            // Opacity is checked only after half a second of frames, which leaves room for a fade;
            // by then the panel must be fully opaque.
            app.Run(0.5f);
            if (opens) Assert.Equal(1f, panel.canvasGroup!.alpha);

            pause.DebugButton();
            Assert.False(panel.Node.ActiveInHierarchy);
            Assert.Empty(app.Errors);
        }
        finally
        {
            Device.IsDevelopmentBuild = built;
        }
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("SkipStage")]
    [InlineData("UnlockAllWeapons")]
    public void A_command_that_builds_the_scene_again_from_over_the_pause_leaves_time_and_the_sound_of_play_as_they_were(string command)
    {
        using var app = new MenuApp(completedParts: 1);
        app.Play();
        // Taken before the pause, as the level that the last assertion expects back.
        float volume = MenuApp.GameplayVolume;
        app.Back();
        The.gameUI!.pauseScreen!.DebugButton();
        DebugMenu panel = The.gameUI.debugMenu!;
        // The pause has lowered the sound to its minimum, so each command starts its reload from
        // silence.
        Assert.Equal(GameLogic.MIN_VOLUME_BOUND, MenuApp.GameplayVolume);

        // Looked up by name, so the commands must stay public and without overloads; a renamed one
        // fails here at run time, not at compile time.
        typeof(DebugMenu).GetMethod(command)!.Invoke(panel, null);
        app.Run(1f);
        // A different panel object shows that the scene really was built again within the second.
        Assert.NotSame(panel, The.gameUI!.debugMenu);
        Assert.Equal(1f, Time.Scale);
        // The next scene's pause gives back the volume of play, not the silence the reload began in.
        app.Play();
        // The first Back pauses and the second resumes, which is the step that restores the
        // volume.
        app.Back();
        app.Back();
        Assert.Equal(volume, MenuApp.GameplayVolume);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_tester_lets_a_release_build_open_the_panel_with_the_configuration_file_in_the_data_folder()
    {
        bool built = Device.IsDevelopmentBuild;
        try
        {
            Device.IsDevelopmentBuild = false;
            using var app = new Kit.KitApp("""{"game_settings": {"enableDebugMenu": 1}}""");
            app.StartKit();
            // With the build flag off, only the enableDebugMenu value of 1 can make this true, so
            // a pass shows that StartKit took the setting in.
            Assert.True(DebugMenu.IsAllowed);
        }
        finally
        {
            Device.IsDevelopmentBuild = built;
        }
    }

    [Fact]
    public void Ability_and_weapon_commands_share_one_counter_and_start_over_past_the_end_of_a_list()
    {
        using var app = new MenuApp(completedParts: 1);
        app.Play();
        DebugMenu panel = The.gameUI!.debugMenu!;
        // Both lists keep the order of the resources, which is the order the commands must follow.
        List<Gadget> abilities = [.. The.resources!.gadgets.OfType<AbilityGadget>()];
        List<Gadget> weapons = [.. The.resources.gadgets.OfType<WeaponGadget>()];
        Assert.NotEmpty(abilities);
        Player player = The.player!;

        // Each call appends one gadget to the player and moves the counter on, so after the loop
        // it stands at abilities.Count.
        foreach (Gadget ability in abilities)
        {
            panel.AddAbilityGadget();
            Assert.Same(ability, player.gadgets[^1]);
        }
        panel.AddWeaponGadget();
        // The weapon command goes on from the abilities' counter. With 3 abilities and 5 weapons
        // it adds weapons[3]; with only 3 weapons, index 3 is past the end and it adds weapons[0].
        Assert.Same(weapons[weapons.Count > abilities.Count ? abilities.Count : 0], player.gadgets[^1]);
        panel.AddAbilityGadget();
        // When the weapon list is the longer one, the counter is now past the last ability, so
        // this call starts over at index 0 and leaves the counter at 1.
        Assert.Same(abilities[0], player.gadgets[^1]);
        Assert.Equal(1, panel.weaponIndex);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_slot_arrows_swap_gadgets_in_play_only()
    {
        using var app = new MenuApp(completedParts: 1);
        app.Run(0.5f);
        DebugMenu panel = The.gameUI!.debugMenu!;
        GadgetsUI bar = The.gameUI.gadgets!;
        // The app is still in the menu, so the arrow must leave slot 1 empty.
        panel.SwapGadgetButtonNext(1);
        Assert.False(bar.activeGadgets[1].Exists());

        app.Play();
        List<Gadget> candidates = The.resources!.gadgets.FindAll(g => g is WeaponGadget or AbilityGadget);
        // An empty slot takes the first candidate whichever arrow is pressed, so Prev gives
        // candidates[0] and the Next after it gives candidates[1]. The bar is read one frame after
        // each press.
        panel.SwapGadgetButtonPrev(1);
        app.Frame();
        Assert.Same(candidates[0], bar.activeGadgets[1]!.representingGadget);
        panel.SwapGadgetButtonNext(1);
        app.Frame();
        Assert.Same(candidates[1], bar.activeGadgets[1]!.representingGadget);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// An empty slot gives A in both directions. From B, a step back gives A; from C forward or A
    /// back there is no neighbour, so the result is null instead of wrapping round. A gadget
    /// outside the candidates also gives null.
    /// </summary>
    [Theory]
    [InlineData(null, true, "A")]
    [InlineData(null, false, "A")]
    [InlineData("A", true, "B")]
    [InlineData("B", false, "A")]
    [InlineData("C", true, null)]
    [InlineData("A", false, null)]
    [InlineData("Other", true, null)]
    public void A_swap_steps_to_the_neighbour_of_the_slot_s_gadget_and_no_further_than_the_ends(string? inSlot, bool next,
        string? swappedIn)
    {
        Dictionary<string, Gadget> byName = new[] { "A", "B", "C", "Other" }.ToDictionary(n => n, n => new Gadget { Name = n });
        List<Gadget> candidates = [byName["A"], byName["B"], byName["C"]];
        Gadget? current = inSlot is null ? null : byName[inSlot];
        Assert.Equal(swappedIn, DebugMenu.NextInSlot(candidates, current, next)?.Name);
    }

    [Fact]
    public void The_switches_flip_their_flags_and_say_so_on_their_buttons()
    {
        // The panel opens only in a development build; the tests may be built for release.
        bool built = Device.IsDevelopmentBuild;
        try
        {
            Device.IsDevelopmentBuild = true;
            FlipTheSwitches();
        }
        finally
        {
            Device.IsDevelopmentBuild = built;
        }
    }

    /// <summary>
    /// Kept apart so that the caller can wrap it in try and finally; the caller must set the
    /// development flag first, or Toggle will not open the panel.
    /// </summary>
    private static void FlipTheSwitches()
    {
        using var app = new MenuApp(completedParts: 1);
        app.Play();
        GameUI ui = The.gameUI!;
        DebugMenu panel = ui.debugMenu!;
        panel.Toggle();
        Assert.Equal(DebugMenu.TutorialOnText, panel.tutorialText!.text);

        panel.ToggleTutorialText();
        panel.ToggleGadgetUI();
        panel.ToggleGadgetSwappingButton();
        Assert.False(ui.tutorialVisible || ui.gadgetButtonsVisible);
        Assert.Equal(DebugMenu.TutorialOffText, panel.tutorialText.text);
        Assert.Equal(DebugMenu.GadgetsHiddenText, panel.gadgetToggleText!.text);
        // This label names what the next press will do, so it reads as the disabling text while
        // swapping is on, and as the enabling text once it is off.
        Assert.Equal(DebugMenu.DisableSwappingText, panel.gadgetSwappingText!.text);
        Assert.Equal(UiPalette.Green, panel.gadgetSwappingButton!.GetComponent<Image>()!.color);
        Assert.True(panel.gadgetSwappingGroup!.ActiveInHierarchy);
        // Slots can be empty, so only buttons that exist are checked for hidden content.
        Assert.All(ui.gadgets!.activeGadgets.Where(b => b.Exists()), b => Assert.False(b!.content.Active));

        panel.ToggleTutorialText();
        panel.ToggleGadgetUI();
        panel.ToggleGadgetSwappingButton();
        Assert.True(ui.tutorialVisible && ui.gadgetButtonsVisible);
        Assert.Equal(DebugMenu.EnableSwappingText, panel.gadgetSwappingText.text);
        Assert.False(panel.gadgetSwappingGroup.ActiveInHierarchy);
        // The tutorial comes back after a delay, not at the press, so time has to run past that
        // delay before its node is checked.
        app.Run(DebugMenu.TutorialShowDelaySeconds + 0.5f);
        Assert.True(ui.inGameTutorial!.Node.ActiveInHierarchy);

        Console console = Console.instance!;
        console.ToggleFps();
        Assert.True(console.fpsVisible && console.fpsHolder!.ActiveInHierarchy);
        app.Run(1f);
        Assert.EndsWith(" FPS", console.fpsHolder.GetComponentsInChildren<Label>()[0].text);
        // The panel's switch and the console's own act on the same display: the console turned it
        // on and the panel turns it off.
        panel.ToggleFPS();
        Assert.False(console.fpsHolder.ActiveInHierarchy);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Upgrading_a_weapon_already_at_the_top_changes_nothing_but_still_saves_and_builds_the_scene_again()
    {
        using var app = new MenuApp(completedParts: 1);
        app.Run(0.5f);
        The.gameUI!.debugMenu!.UnlockAllWeapons();
        app.Run(1f);
        // The unlock rebuilt the scene, so the panel is fetched afresh; one held from before would
        // belong to the old scene.
        The.gameUI!.debugMenu!.UpgradeMax();
        app.Run(1f);
        Assert.All(The.resources!.gadgets.OfType<WeaponGadget>(), w => Assert.False(Var.itemSaveData.CanUpgradeGadget(w, out _)));

        // With the old file gone, the read below can succeed only if UpgradeMax writes a new one,
        // even though no weapon changes.
        File.Delete(Var.itemSaveData.savePath);
        string atTheTop = Json.Write(Var.itemSaveData);
        GameLogic before = The.gameLogic!;
        The.gameUI!.debugMenu!.UpgradeMax();
        // Read before any frame runs, so the save must be written within the call itself and hold
        // the same data as before.
        Assert.Equal(atTheTop, File.ReadAllText(Var.itemSaveData.savePath));
        app.Run(1f);
        Assert.NotSame(before, The.gameLogic);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Unlocking_and_resetting_reach_the_save_files_and_the_next_scene()
    {
        using var app = new MenuApp(completedParts: 1);
        app.Run(0.5f);
        DebugMenu panel = The.gameUI!.debugMenu!;
        double money = Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);
        panel.AddCoins();
        Assert.Equal(money + DebugMenu.AddedCoins, Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));

        panel.UnlockAllWeapons();
        app.Run(1f);
        Assert.All(The.resources!.gadgets.OfType<WeaponGadget>(), w => Assert.True(Var.itemSaveData.IsGadgetUnlocked(w)));
        The.gameUI!.debugMenu!.UnlockCharacters();
        app.Run(1f);
        Assert.All(The.resources.playerSkins, s => Assert.True(Var.itemSaveData.IsPlayerSkinUnlocked(s)));
        // Reads the save back from disk, so the count below also depends on the unlocks having
        // reached the file.
        new Var.ItemSaveData().Load();
        Assert.Equal(The.resources.playerSkins.Count, Var.itemSaveData.unlockedPlayerSkins.Count);

        // A marker that must be gone after the reset, which shows that preferences are cleared
        // along with the save data.
        Preferences.SetInt("seen", 1);
        The.gameUI!.debugMenu!.ResetButton();
        Assert.Equal(0, MenuApp.Pack.overallLevel);
        Assert.Empty(Var.itemSaveData.unlockedWeaponGadgets);
        Assert.False(Preferences.Has("seen"));
        // The level is checked once in memory and again after this load, so a reset that never
        // reached the file would fail.
        new Var.GameSaveData().Load();
        Assert.Equal(0, MenuApp.Pack.overallLevel);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// All and the cast values 9 and -1 share 1080 by 1920: a value without a size of its own must
    /// give that size, not throw.
    /// </summary>
    [Theory]
    [InlineData(ScreenShotResolution.IPadPRO, 2048, 2732)]
    [InlineData(ScreenShotResolution.IPhoneX, 1242, 2688)]
    [InlineData(ScreenShotResolution.IPhone6, 1242, 2208)]
    [InlineData(ScreenShotResolution.IPhone6Small, 414, 896)]
    [InlineData(ScreenShotResolution.All, 1080, 1920)]
    [InlineData((ScreenShotResolution)9, 1080, 1920)]
    [InlineData((ScreenShotResolution)(-1), 1080, 1920)]
    public void Each_screen_size_gives_its_picture_size(ScreenShotResolution resolution, int width, int height)
    {
        Assert.Equal(width, Console.GetScreenShotWidth(resolution));
        Assert.Equal(height, Console.GetScreenShotHeight(resolution));
    }
}
