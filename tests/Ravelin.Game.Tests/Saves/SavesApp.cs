using Ravelin.Content.Sounds;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Saves;

/// <summary>
/// A fresh process's saved state in a data folder of its own, with the scene's audio manager on the game's mixer and
/// the vibrator listening to the settings. The master volume starts at an odd value, so that a test sees it written.
/// </summary>
public sealed class SavesApp : IDisposable
{
    private readonly KitApp app;

    public const float UnsetDecibels = 12f;

    public SavesApp(bool withAudioManager = true)
    {
        app = new KitApp();
        Var.settingsSaveData = new Var.SettingsSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        if (withAudioManager) AddAudioManager();
        Vibration.enabled = true;
        GameMixer.Mixer.SetFloat(AudioManager.VOLUME_PARAMETER_NAME, UnsetDecibels);
    }

    public void AddAudioManager() =>
        SceneManager.Active.AddNode("AudioManager").AddComponent(new AudioManager
        {
            masterAudioMixer = GameMixer.Mixer,
            masterAudioMixerGroup = GameMixer.Master,
        });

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
        Assert.True(GameMixer.Mixer.GetFloat(AudioManager.VOLUME_PARAMETER_NAME, out float decibels));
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
        app.Dispose();
        Audio.Enabled = true;
        Vibration.enabled = true;
        GameMixer.Mixer.SetFloat(AudioManager.VOLUME_PARAMETER_NAME, AudioManager.MAX_VOLUME_BOUND);
    }
}
