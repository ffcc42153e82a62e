namespace Ravelin.Engine;

/// <summary>The game's page in the store, where players rate it. The host sets the address from its build settings.</summary>
public static class StorePage
{
    public static string Address { get; set; } = "";

    /// <summary>Opens the page; a build without an address logs that and opens nothing.</summary>
    public static void Open()
    {
        if (Address.Length == 0)
        {
            Log.Info("This build has no store page");
            return;
        }
        Device.OpenUrl(Address);
    }
}
