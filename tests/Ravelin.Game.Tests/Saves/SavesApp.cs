using Ravelin.Content.Sounds;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Saves;

/// <summary>A fresh process's saved state in a data folder of its own, with the game's mixer and the vibrator listening to the settings.</summary>
public sealed class SavesApp : IDisposable
{
    private readonly KitApp app;

    public SavesApp()
    {
        app = new KitApp();
        Var.settingsSaveData = new Var.SettingsSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        SettingsSwitches.mixer = GameMixer.Mixer;
        Vibration.enabled = true;
        GameMixer.Mixer.SetFloat(SettingsSwitches.VolumeParameter, 12f);
    }

    public List<string> Errors => app.Errors;

    public List<string> Warnings => app.Warnings;

    public string PathOf(string name) => Path.Combine(app.DataDirectory, name.TrimStart('/'));

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text) => File.WriteAllText(PathOf(name), text);

    /// <summary>The files in the data folder, by name.</summary>
    public string[] Files() =>
        [.. Directory.GetFiles(app.DataDirectory).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    public float MasterDecibels()
    {
        Assert.True(GameMixer.Mixer.GetFloat(SettingsSwitches.VolumeParameter, out float decibels));
        return decibels;
    }

    /// <summary>Loads the records as start-up does, settings first.</summary>
    public void LoadAll()
    {
        Var.settingsSaveData.Load();
        Var.gameSaveData.Load();
    }

    public void Dispose()
    {
        SettingsSwitches.mixer = null;
        Vibration.enabled = true;
        GameMixer.Mixer.SetFloat(SettingsSwitches.VolumeParameter, SettingsSwitches.SoundOnDecibels);
        app.Dispose();
    }
}
