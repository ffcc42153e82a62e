namespace Ravelin.Foundation;

public static partial class ZinKit
{
    public const string LevelStartedEvent = "level_started";
    public const string LevelCompletedEvent = "level_completed";
    public const string LevelFailedEvent = "level_failed";
    public const string AdRequestedEvent = "ad_requested";

    public static void trackLevelStarted(int level) => Track(LevelStartedEvent, [level], []);

    public static void trackLevelCompleted(int level, int score) => Track(LevelCompletedEvent, [level, score], []);

    public static void trackLevelFailed(int level, int score) => Track(LevelFailedEvent, [level, score], []);

    /// <summary>The chunk events: two numbers and a tag.</summary>
    public static void trackEvent(string eventName, int value1, int value2, string text) =>
        Track(eventName, [value1, value2], [text]);

    /// <summary>The offer results: a text alone.</summary>
    public static void trackEvent(string eventName, string text) => Track(eventName, [], [text]);

    /// <summary>The item events: two numbers and two texts.</summary>
    public static void trackEvent(string eventName, int value1, int value2, string text1, string text2) =>
        Track(eventName, [value1, value2], [text1, text2]);

    /// <summary>Written at once, and only with the player's consent; a folder that cannot be written loses the event, never the game.</summary>
    private static void Track(string eventName, int[] ints, string[] texts)
    {
        if (!hasConsent) return;
        try
        {
            AnalyticsFile.Write(new AnalyticsEvent { @event = eventName, ints = ints, texts = texts });
        }
        catch (Exception e)
        {
            Log.Warn($"The analytics event {eventName} was not written: {e.Message}");
        }
    }
}
