/*
 * Bundles an effect's settings with the pose and enabled flag for one use of a pooled effect; the
 * base class receives position and enabled, and the rest is kept here.
 */
namespace Ravelin.Foundation;

public sealed partial class GameEffectPooledObject
{
    public sealed class PooledObjectGameEffectSettings : PooledObjectSettings
    {
        public GameEffect.GameEffectSettings gameEffectSettings;
        public Quaternion rotation;

        /// <summary>
        /// Enabled can be turned off here, whereas the pooled sound's settings fix it at true.
        /// </summary>
        public PooledObjectGameEffectSettings(GameEffect.GameEffectSettings gameEffectSettings, Vector3 position,
            Quaternion rotation, bool enabled = true)
            : base(position, enabled)
        {
            this.gameEffectSettings = gameEffectSettings;
            this.rotation = rotation;
        }

        /// <summary>At the world origin.</summary>
        public PooledObjectGameEffectSettings(GameEffect.GameEffectSettings gameEffectSettings, Quaternion rotation,
            bool enabled = true)
            : this(gameEffectSettings, Vector3.Zero, rotation, enabled) { }
    }
}
