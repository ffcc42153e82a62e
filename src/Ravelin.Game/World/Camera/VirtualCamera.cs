namespace Ravelin.GameWorld;

/// <summary>
/// The virtual cameras of one kind of view. The first is the default and the one the game aims; the others are
/// alternates that a level may show instead. Shakes work on the first camera's noise, whichever camera is live.
/// </summary>
public sealed class VirtualCamera
{
    /// <summary>The noise gains found at set-up, which shakes return to.</summary>
    public struct InitialValues
    {
        public float noiseAmplitude;
        public float noiseFrequency;
    }

    public GameCamera.VirtualCameraType type;

    public RigCamera[] cameras = [];

    /// <summary>The camera of this record made live last.</summary>
    public RigCamera? activeCamera { get; internal set; }

    public CameraNoise? noiseComponent { get; private set; }

    public InitialValues initialValues { get; private set; }

    /// <summary>The default camera, which the game points at its targets.</summary>
    public RigCamera First => cameras[0];

    public void Setup()
    {
        noiseComponent = cameras.Length > 0 ? cameras[0].GetComponent<CameraNoise>() : null;
        initialValues = noiseComponent is null
            ? default
            : new InitialValues { noiseAmplitude = noiseComponent.amplitudeGain, noiseFrequency = noiseComponent.frequencyGain };
    }

    /// <summary>Puts the noise back to its gains at set-up.</summary>
    public void Reset()
    {
        if (noiseComponent is null) return;
        noiseComponent.amplitudeGain = initialValues.noiseAmplitude;
        noiseComponent.frequencyGain = initialValues.noiseFrequency;
    }
}
