/*
 * Carries one use of a pooled sound to AudioPooledObject.Initialize, which logs an error and sets
 * nothing up when given another kind of settings.
 */
namespace Ravelin.Foundation;

public sealed partial class AudioPooledObject
{
    public sealed class PooledObjectAudioSettings : PooledObjectSettings
    {
        public GameSound.AudioSettings audioSettings;

        /// <summary>0 is flat, 1 fully positional.</summary>
        public float spatialBlend;

        /// <summary>
        /// When true, ReturnAfterUsed does nothing, so the user must return the object.
        /// </summary>
        public bool loop;

        public PooledObjectAudioSettings(Vector3 position, GameSound.AudioSettings audioSettings, float spatialBlend, bool loop)
            : base(position, enabled: true)
        {
            this.audioSettings = audioSettings;
            this.spatialBlend = spatialBlend;
            this.loop = loop;
        }
    }
}
