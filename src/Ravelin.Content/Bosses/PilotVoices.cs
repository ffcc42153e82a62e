namespace Ravelin.Content.Bosses;

/// <summary>The boss's look carries his voice, for the day he pilots a war machine: he shouts and growls in his seat.</summary>
public static class PilotVoices
{
    public static Node Give(Node skin)
    {
        skin.AddComponent(new PilotVoice { shout = BossSounds.pilotShout, growl = BossSounds.pilotGrowl });
        return skin;
    }
}
