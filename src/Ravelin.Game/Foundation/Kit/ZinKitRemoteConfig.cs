namespace Ravelin.Foundation;

/// <summary>What the kit knows about its own start: the server clock and the player's consent.</summary>
public sealed class ZinKitRemoteConfig
{
    public ZinKitRuntime runtime = new();
}

public sealed class ZinKitRuntime
{
    /// <summary>Unix seconds of the clock when the game was started; fresh at every launch.</summary>
    public int timestamp;

    /// <summary>1 while the player's consent stands, so the options can offer to withdraw it; else 0.</summary>
    public int status;
}
