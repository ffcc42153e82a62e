/*
 * Builds a scene for hearing and seeing the effects: a camera with the listener, the audio
 * manager, the effect pool, a music source and a Board. On start the Board picks the gameplay
 * music and places one copy of each effect on a grid. Its routine then steps through effects and
 * sounds without end. The Board relies on the pool and the music controller, so both must be in
 * the scene before it starts.
 */
using Ravelin.Content.Effects;
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Trials;

/// <summary>The named effects in a row, replayed through the pool in turn, with the named sounds and the music under them.</summary>
public static class SoundBoardTrial
{
    public static void Build(Scene scene)
    {
        Node camera = scene.AddNode("Camera");
        camera.Position = new Vector3(0f, 2.5f, -8f);
        camera.Rotation = Rotations.Euler(4f, 0f, 0f);
        camera.AddComponent<Camera>();
        camera.AddComponent<SoundListener>();

        scene.AddNode("AudioManager").AddComponent(new AudioManager
        {
            masterAudioMixer = GameMixer.Mixer,
            masterAudioMixerGroup = GameMixer.Master,
        });
        scene.AddNode("ObjectPooling").AddComponent(new ObjectPooling { audioMixer = GameMixer.Gameplay });
        Node music = scene.AddNode("Music");
        music.AddComponent(new SoundSource { loop = true, output = GameMixer.Music });
        music.AddComponent<MusicController>();
        scene.AddNode("Board").AddComponent<Board>();
    }

    private sealed class Board : Component
    {
        protected override void OnStart()
        {
            GetMusic().SetMusic(SoundGroups.gameplay);
            IReadOnlyList<GameEffect> effects = EffectTemplates.All;
            for (int i = 0; i < effects.Count; i++) Objects.Instantiate(effects[i].Node, Spot(i), Quaternion.Identity);
            Run(PlayInTurn());
        }

        private static MusicController GetMusic() => Objects.FindFirst<MusicController>()!;

        /// <summary>
        /// Three spots to a row, each row higher and further back: index 4 is column 1, row 1,
        /// giving (0, 2.1, 5.5).
        /// </summary>
        private static Vector3 Spot(int i) => new(-2f + (i % 3) * 2f, 0.3f + (i / 3) * 1.8f, 4f + (i / 3) * 1.5f);

        private IEnumerator<Wait> PlayInTurn()
        {
            IReadOnlyList<GameEffect> effects = EffectTemplates.All;
            IReadOnlyList<AudioGroup> sounds = SoundGroups.All;
            for (int i = 0; ; i++)
            {
                // Effects and sounds wrap at their own counts, so lists of different lengths pair
                // up differently each round. An empty list would throw here or at the sounds
                // below.
                GameEffect effect = effects[i % effects.Count];
                // Effects marked Manually are not drawn from the pool; they show only as the copy
                // placed in OnStart.
                if (effect.garbageCollectType != GameEffect.GarbageCollectType.Manually)
                    ObjectPooling.Instance!.GetEffectObject(effect, Spot(i % effects.Count));
                AudioGroup sound = sounds[i % sounds.Count];
                if (sound.mixerAttach != GameMixer.Music) Audio.PlayClipAt(sound, Spot(i % effects.Count));
                yield return Wait.Seconds(0.6f);
            }
        }
    }
}
