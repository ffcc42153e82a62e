namespace Ravelin.Engine.Audio;

/// <summary>
/// The ears of the scene. Positional sounds are heard from the enabled listener; without one, from the main camera,
/// and without that, from the origin looking along +z.
/// </summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => App.Current.audio.listener = this;

    protected override void OnDisabled()
    {
        AudioSystem audio = App.Current.audio;
        if (audio.listener == this) audio.listener = null;
    }
}
