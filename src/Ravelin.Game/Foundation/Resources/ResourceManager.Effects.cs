/*
 * Groups the shared effect templates in one object; each field starts as null, so a reader must
 * allow for an effect that was not set.
 */
namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>Effect templates, played through the pool.</summary>
    public sealed class Effects
    {
        public GameEffect? coinCollect;
        public GameEffect? healEffect;
        public GameEffect? moneyEffect;
        public GameEffect? simpleFire;
        public GameEffect? splashEffect;
        public GameEffect? poisonEffect;
        public GameEffect? frostEffect;
        public GameEffect? explosionEffect;
        public GameEffect? headshotEffect;
    }
}
