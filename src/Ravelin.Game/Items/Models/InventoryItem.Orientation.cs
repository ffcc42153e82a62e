namespace Ravelin.Items;

public partial class InventoryItem
{
    /// <summary>Where and how an item model sits on a card: local position, Euler angles in degrees and scale.</summary>
    public sealed class Orientation
    {
        public Vector3 position;
        public Vector3 rotation;
        public Vector3 scale = Vector3.One;

        public Orientation()
        {
        }

        public Orientation(Vector3 position, Vector3 rotation, Vector3 scale)
        {
            this.position = position;
            this.rotation = rotation;
            this.scale = scale;
        }

        /// <summary>Sets a model's local pose to this orientation.</summary>
        public void ApplyTo(Node model)
        {
            model.LocalPosition = position;
            model.LocalRotation = Rotations.Euler(rotation.X, rotation.Y, rotation.Z);
            model.LocalScale = scale;
        }
    }
}
