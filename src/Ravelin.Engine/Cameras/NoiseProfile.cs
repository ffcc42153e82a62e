namespace Ravelin.Engine.Cameras;

/// <summary>
/// The character of a camera's wobble at gains of 1: how far it sways (units along the camera's own axes), how much it
/// turns (degrees of pitch, yaw and roll) and how fast (cycles a second).
/// </summary>
public sealed class NoiseProfile : IAsset
{
    public string Name = "Handheld";
    public Vector3 positionAmplitude = new(0.02f, 0.02f, 0f);
    public Vector3 rotationAmplitude = new(0.35f, 0.35f, 0.2f);
    public float frequency = 0.5f;

    /// <summary>A gentle hand-held sway, the default of every noise stage.</summary>
    public static readonly NoiseProfile Handheld = new();
}
