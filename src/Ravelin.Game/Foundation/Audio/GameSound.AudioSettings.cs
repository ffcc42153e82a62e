namespace Ravelin.Foundation;

public sealed partial class GameSound
{
    /// <summary>What a sound is set up with before it plays.</summary>
    public struct AudioSettings
    {
        public float pitch;
        public SoundClip? audioClip;
        public MixerGroup? audioMixer;

        /// <summary>None keeps the distance settings the source had from its last use.</summary>
        public AudioGroup3DSoundSettings? audioGroup3DSoundSettings;
    }
}
