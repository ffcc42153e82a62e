namespace Ravelin.Content.Resources;

/// <summary>The small templates the resource tables hold: the flying banknote and the vehicles' path blocker.</summary>
public static class ResourceTemplates
{
    /// <summary>The width of the flying banknote, in canvas pixels.</summary>
    private const float CoinSize = 64f;

    /// <summary>One piece of the money fly-in: a banknote on a box that the fly-in moves over the canvas.</summary>
    public static Node UICoin => field ??= BuildCoin();

    /// <summary>
    /// A unit trigger box on the layer "VehiclePathBlocker"; each vehicle copies it, sizes it to itself, and lays copies
    /// along the path it reserves.
    /// </summary>
    public static BoxCollider VehiclePathBlocker => field ??= BuildPathBlocker();

    private static Node BuildCoin()
    {
        var root = new Node(nameof(UICoin));
        UiBox box = root.AddComponent<UiBox>();
        box.Size = new Vector2(CoinSize);
        root.AddComponent(new Image { sprite = Icons.Money, preserveAspect = true });
        return root;
    }

    private static BoxCollider BuildPathBlocker()
    {
        var root = new Node("VehiclePathBlocker") { Layer = GameLayers.VehiclePathBlocker };
        BoxCollider box = root.AddComponent<BoxCollider>();
        box.Size = Vector3.One;
        box.IsTrigger = true;
        return box;
    }
}
