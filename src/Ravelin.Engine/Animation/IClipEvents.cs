namespace Ravelin.Engine.Animation;

/// <summary>
/// A component on an animator's node that hears the events of the clips it plays. Each event arrives once each time
/// the playhead passes it, however long the frame.
/// </summary>
public interface IClipEvents
{
    void OnClipEvent(string name);
}
