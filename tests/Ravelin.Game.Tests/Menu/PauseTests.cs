/*
 * Follows the back key, the pause screen and the settings through the real game scene. Opening a
 * screen over play or the menu may stop time, silence the gameplay sound and hide the screen
 * below, and closing it has to undo exactly that. The tests that need a fight start with one part
 * completed, so that Play reaches it without a gadget offer.
 */
namespace Ravelin.Game.Tests.Menu;

public sealed class PauseTests
{
    [Fact]
    public void The_back_key_pauses_play_silencing_it_and_a_second_press_resumes_it_as_it_was()
    {
        using var app = new MenuApp(completedParts: 1);
        app.Play();
        // The level is read before the pause, because resuming must bring back this value and not
        // some fixed default.
        float volume = MenuApp.GameplayVolume;
        PauseScreen pause = The.gameUI!.pauseScreen!;

        app.Back();
        Assert.True(pause.open);
        Assert.Equal(0f, Time.Scale);
        Assert.Equal(GameLogic.MIN_VOLUME_BOUND, MenuApp.GameplayVolume);
        Assert.False(The.gameUI.ingameScreen!.open);

        // Time.Scale is 0 during this half second, and the back key must still be answered
        // afterwards.
        app.Run(0.5f);
        app.Back();
        Assert.False(pause.open);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(volume, MenuApp.GameplayVolume);
        Assert.True(The.gameUI.ingameScreen.open);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Back_to_the_game_after_a_death_leaves_the_game_over_screen_up()
    {
        using var app = new MenuApp(completedParts: 1);
        app.Play();
        The.gameUI!.ingameScreen!.SettingsButton();
        PauseScreen pause = The.gameUI.pauseScreen!;
        // The state is set by hand while the settings are open. Closing them must restart time,
        // but must not bring back the in-game screen, which belongs to a fight that is over.
        The.gameLogic!.currentGameState = GameLogic.GameState.GameOver;
        pause.BackToGame();
        Assert.False(pause.open);
        Assert.False(The.gameUI.ingameScreen.open);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Back_to_the_menu_brings_the_sound_of_play_back_before_the_scene_is_built_again()
    {
        using var app = new MenuApp(completedParts: 1);
        app.Play();
        float volume = MenuApp.GameplayVolume;
        app.Back();
        The.gameUI!.pauseScreen!.BackToMenu();
        // Volume and time are checked before any frame runs, so BackToMenu itself must restore
        // them and not leave it to the scene that loads next.
        Assert.Equal(volume, MenuApp.GameplayVolume);
        Assert.Equal(1f, Time.Scale);
        app.Run(2f);
        Assert.Equal(GameLogic.GameState.MainMenu, The.gameLogic!.currentGameState);
    }

    [Fact]
    public void In_the_menu_the_back_key_asks_before_leaving_over_the_menu_and_asks_no_more_on_a_second_press()
    {
        using var app = new MenuApp();
        app.Run(1f);
        ExitGameScreen exit = The.gameUI!.exitGameScreen!;
        app.Back();
        Assert.True(exit.open && exit.exitScreen);
        // The question lies over the menu without replacing it: the menu stays open and remains
        // the current one, while time stands still.
        Assert.True(app.Menu.open);
        Assert.Same(app.Menu, MenuScreen.currentMenu);
        Assert.Equal(0f, Time.Scale);
        app.Back();
        Assert.False(exit.open);
        Assert.True(app.Menu.open);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_back_key_does_nothing_under_the_shutter()
    {
        using var app = new MenuApp(completedParts: 1);
        app.Run(1f);
        app.Menu.StartGameButton();
        // The key is pressed on thirty frames in a row from the moment the start button is used,
        // and neither the exit question nor the pause may open on any of them.
        for (int i = 0; i < 30; i++)
        {
            app.Back();
            Assert.False(The.gameUI!.exitGameScreen!.open || The.gameUI.pauseScreen!.open);
        }
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_settings_of_the_menu_hide_the_way_to_the_menu_and_the_back_key_takes_them_back_to_it()
    {
        using var app = new MenuApp();
        app.Run(1f);
        app.Menu.SettingsButton();
        OptionsScreen options = The.gameUI!.optionsScreen!;
        Assert.True(options.open);
        // Unlike the exit question, the settings close the menu, so the back key has to open it
        // again.
        Assert.False(app.Menu.open);
        Assert.False(options.backToMenuButton!.Active);
        app.Back();
        Assert.False(options.open);
        Assert.True(app.Menu.open);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Turning_the_sound_off_and_on_saves_twice_and_leaves_it_as_it_was()
    {
        using var app = new MenuApp();
        app.Run(1f);
        app.Menu.SettingsButton();
        SettingsButton sound = The.gameUI!.optionsScreen!.GetComponentsInChildren<SettingsButton>()
            .First(b => b.settingType == SettingsButton.SettingType.Audio);
        bool before = Audio.Enabled;
        sound.Click();
        // Reading the file after each click shows that the click saved at once. The starting value
        // is taken from the game, so the test holds whichever way the switch stood.
        Assert.Equal(!before, SavedAudio());
        sound.Click();
        Assert.Equal(before, Audio.Enabled);
        Assert.Equal(before, SavedAudio());
    }

    /// <summary>The sound switch as the settings file holds it; loading puts the file's record in place of the live one.</summary>
    private static bool SavedAudio()
    {
        new Var.SettingsSaveData().Load();
        return Var.settingsSaveData.audioEnabled;
    }
}
