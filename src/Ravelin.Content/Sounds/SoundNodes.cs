namespace Ravelin.Content.Sounds;

/// <summary>What a scene needs to play sound: the audio manager on the game's mixer, and the pool of sound and effect objects.</summary>
public static class SoundNodes
{
    public static void Add(Scene scene)
    {
        scene.AddNode("AudioManager").AddComponent(new AudioManager
        {
            masterAudioMixer = GameMixer.Mixer,
            masterAudioMixerGroup = GameMixer.Master,
        });
        scene.AddNode("ObjectPooling").AddComponent(new ObjectPooling { audioMixer = GameMixer.Gameplay });
    }
}
