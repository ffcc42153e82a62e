namespace Ravelin.Foundation;

/// <summary>Turns the clip event "TriggerAction" into the action that the scene binds.</summary>
public sealed class AnimationEventTrigger : Component, IClipEvents
{
    public Action? action;

    public void TriggerAction() => action?.Invoke();

    void IClipEvents.OnClipEvent(string name)
    {
        if (name == nameof(TriggerAction)) TriggerAction();
    }
}
