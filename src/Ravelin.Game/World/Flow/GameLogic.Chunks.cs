namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    public const string ChunkStartedEvent = "chunk_started";
    public const string ChunkCompletedEvent = "chunk_completed";
    public const string ChunkFailedEvent = "chunk_failed";
    public const string ChunkReviveEvent = "chunk_revive";
    public const string GadgetShopChunkTag = "Gadget Shop";
    public const string UnknownChunkTag = "Unknown";

    /// <summary>Names the current part in the chunk events: the stage and its difficulty, or the gadget room.</summary>
    public string ChunkTag() => ChunkTag(LiveStage);

    public static string ChunkTag(Stage? stage)
    {
        if (stage?.missionStage is { } fight) return $"{fight.Name}-{fight.instanceTotalDifficulty}";
        return stage?.missionGadgetShop is not null ? GadgetShopChunkTag : UnknownChunkTag;
    }

    /// <summary>
    /// The seconds component of the time since the chunk started, not the total: 75 s reports 15. The events have
    /// always counted so, and their history is read that way.
    /// </summary>
    public static int ChunkSeconds(DateTimeOffset start, DateTimeOffset now) => (now - start).Seconds;

    /// <summary>Starts the chunk clock and tells the analytics which part began.</summary>
    private void SendChunkStarted(string tag)
    {
        ZinKit.trackEvent(ChunkStartedEvent, 0, ChunkNumber, tag);
        chunkStartTime = Device.Clock.GetLocalNow();
    }

    /// <summary>The end of a chunk, won or lost, with its seconds.</summary>
    private void SendChunkEnded(string eventName) =>
        ZinKit.trackEvent(eventName, ChunkSeconds(chunkStartTime, Device.Clock.GetLocalNow()), ChunkNumber, ChunkTag());

    /// <summary>The part being played, counted from 1.</summary>
    private static int ChunkNumber => LevelPack.levelCompletedParts + 1;
}
