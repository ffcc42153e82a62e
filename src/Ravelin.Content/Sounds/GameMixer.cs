namespace Ravelin.Content.Sounds;

/// <summary>
/// The game's mixer: music and the sounds of play under the master. Game code sets the volumes in decibels through
/// the exposed names.
/// </summary>
public static class GameMixer
{
    public const string VolumeParameter = "Volume";
    public const string MusicVolumeParameter = "MusicVolume";
    public const string GameplayVolumeParameter = "GameplayVolume";

    public static readonly Mixer Mixer = new("GameMixer");

    public static readonly MixerGroup Music = Mixer.AddGroup("Music");

    /// <summary>Everything heard in play; the pause screen mutes it.</summary>
    public static readonly MixerGroup Gameplay = Mixer.AddGroup("Gameplay");

    public static MixerGroup Master => Mixer.Master;

    static GameMixer()
    {
        Mixer.Expose(VolumeParameter, Mixer.Master);
        Mixer.Expose(MusicVolumeParameter, Music);
        Mixer.Expose(GameplayVolumeParameter, Gameplay);
    }
}
