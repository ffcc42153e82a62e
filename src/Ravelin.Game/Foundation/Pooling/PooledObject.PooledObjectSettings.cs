namespace Ravelin.Foundation;

public partial class PooledObject
{
    /// <summary>How a pooled object is set up when taken; the kinds extend it with their own.</summary>
    public class PooledObjectSettings
    {
        public Vector3 position;
        public bool enabled;

        public PooledObjectSettings(Vector3 position, bool enabled)
        {
            this.position = position;
            this.enabled = enabled;
        }
    }
}
