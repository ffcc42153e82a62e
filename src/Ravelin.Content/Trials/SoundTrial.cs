/*
 * Builds a scene for judging sound by ear, with a listener on the camera, looping music and a
 * second source off to one side. Sequence sits on the second source's node and swaps its clip
 * every 1.5 seconds for as long as it runs. The two sources go to different mixer groups.
 */
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Trials;

/// <summary>The menu music on its group, with a click, a shot and a blast off to the right every few seconds.</summary>
public static class SoundTrial
{
    public static void Build(Scene scene)
    {
        Node camera = scene.AddNode("Camera");
        camera.Position = new Vector3(0f, 2f, -6f);
        camera.AddComponent<Camera>();
        camera.AddComponent<SoundListener>();

        scene.AddNode("Music").AddComponent(new SoundSource
        {
            clip = Music.MenuTheme.Clip,
            output = GameMixer.Music,
            loop = true,
            playOnEnable = true,
            volume = 0.6f,
        });

        Node effects = scene.AddNode("Effects");
        effects.Position = new Vector3(6f, 0f, 4f);
        // The listener is about 11.8 units away, between the minimum and maximum distances.
        // Sequence fetches this source from its own node, so the two must stay together.
        effects.AddComponent(new SoundSource { output = GameMixer.Gameplay, spatialBlend = 1f, minDistance = 2f, maxDistance = 60f });
        effects.AddComponent<Sequence>();
    }

    private sealed class Sequence : Component
    {
        private static readonly SoundClip[] Clips =
            [UiSounds.ButtonClick.Clip, WeaponSounds.PistolShot.Variant(0), WeaponSounds.PistolShot.Variant(1), BlastSounds.Explosion.Clip];

        protected override void OnEnabled() => Run(PlayInTurn());

        private IEnumerator<Wait> PlayInTurn()
        {
            SoundSource source = GetComponent<SoundSource>()!;
            for (int i = 0; ; i++)
            {
                // The remainder wraps the index: with four clips, i = 5 plays clip 1, and a round
                // takes 6 seconds.
                source.clip = Clips[i % Clips.Length];
                source.Play();
                yield return Wait.Seconds(1.5f);
            }
        }
    }
}
