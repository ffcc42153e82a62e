namespace Ravelin.Machines;

/// <summary>
/// The voice of a war machine's pilot, heard when his clips say so: the shout of an order to fire ("PilotShout") and
/// the growl of a pilot whose gun was shot off ("PilotGrowl"), where he sits.
/// </summary>
public sealed class PilotVoice : Component, IClipEvents
{
    public const string ShoutEvent = "PilotShout", GrowlEvent = "PilotGrowl";

    public AudioGroup? shout;
    public AudioGroup? growl;

    void IClipEvents.OnClipEvent(string name)
    {
        if (name == ShoutEvent) Audio.PlayClipAt(shout, Node.Position);
        else if (name == GrowlEvent) Audio.PlayClipAt(growl, Node.Position);
    }
}
