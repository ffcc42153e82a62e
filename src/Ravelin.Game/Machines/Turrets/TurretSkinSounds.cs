namespace Ravelin.Machines;

/// <summary>Plays the whirr of a turret's motors when its skin's clips say so ("Servo"), where the turret stands.</summary>
public sealed class TurretSkinSounds : Component, IClipEvents
{
    public AudioGroup? servoSound;

    void IClipEvents.OnClipEvent(string name)
    {
        if (name == "Servo") Audio.PlayClipAt(servoSound, Node.Position);
    }
}
