using Ravelin.Content.Sounds;

namespace Ravelin.Content.Missions;

/// <summary>
/// The game logic of the game scene, with the blast spawner and its music and ambience players beside it. It comes after the resource
/// manager, which it reads when it is made, and before the world, whose first frame must run before its own.
/// </summary>
public static class LogicNodes
{
    public static GameLogic Add(Scene scene)
    {
        Node node = scene.AddNode(nameof(GameLogic));
        MusicController music = AddPlayer<MusicController>(node, "Music", GameMixer.Music);
        AmbientController ambience = AddPlayer<AmbientController>(node, "Ambience", GameMixer.Gameplay);
        ExplosionController blasts = node.AddChild(nameof(ExplosionController)).AddComponent<ExplosionController>();
        return node.AddComponent(new GameLogic
        {
            explosionController = blasts,
            musicController = music,
            ambientController = ambience,
            audioMixer = GameMixer.Mixer,
        });
    }

    /// <summary>A looping, flat source on a node of its own, with the player that fades it.</summary>
    private static T AddPlayer<T>(Node parent, string name, MixerGroup output) where T : Component, new()
    {
        Node node = parent.AddChild(name);
        node.AddComponent(new SoundSource { output = output, loop = true, spatialBlend = 0f });
        return node.AddComponent<T>();
    }
}
