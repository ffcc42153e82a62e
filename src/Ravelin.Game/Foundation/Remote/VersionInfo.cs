namespace Ravelin.Foundation;

/// <summary>When and where the game was built, and which build it is; shown by the hidden version panel.</summary>
public sealed class VersionInfo : Asset
{
    public string buildDate = "";
    public string buildTime = "";
    public string buildDevice = "";
    public string buildCount = "";
}
