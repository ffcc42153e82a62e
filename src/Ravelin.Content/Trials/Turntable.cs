namespace Ravelin.Content.Trials;

/// <summary>Turns its node about the vertical, tipped toward the viewer, as an item on a card shows itself off.</summary>
public sealed class Turntable : Component
{
    public float degreesPerSecond = 60f;
    public float tilt = -18f;
    public float startAngle;

    private float angle;

    protected override void OnStart() => angle = startAngle;

    protected override void OnUpdate()
    {
        angle = (angle + degreesPerSecond * Time.RealDelta) % 360f;
        Node.LocalRotation = Rotations.Euler(tilt, angle, 0f);
    }
}
