namespace Ravelin.Foundation;

/// <summary>One line of the analytics file: <c>{"event":"chunk_started","ints":[0,1],"texts":["Street-175"]}</c>.</summary>
public sealed class AnalyticsEvent
{
    public string @event = "";
    public int[] ints = [];
    public string[] texts = [];
}
