namespace Ravelin.Foundation;

/// <summary>The kit's clock in whole Unix seconds, for timers that must run on while the game is closed.</summary>
public static class ZinKitServerTime
{
    /// <summary>The clock at the start of this run plus the whole real seconds since.</summary>
    public static int GetLastLiveServerTime() => ZinKit.remoteConfig.runtime.timestamp + (int)Time.RealElapsed;
}
