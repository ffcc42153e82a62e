namespace Ravelin.Machines;

/// <summary>Turns its node steadily about a local axis: a rotor, a propeller, a wheel on a moving road.</summary>
public sealed class Spinner : Component
{
    public Vector3 axis = Vectors.Up;

    /// <summary>Degrees a second.</summary>
    public float speed = 720f;

    protected override void OnUpdate() =>
        Node.LocalRotation = Rotations.AngleAxis(speed * Time.Delta, axis) * Node.LocalRotation;
}
