namespace Ravelin.Engine.UI;

/// <summary>
/// Fades and guards a whole branch of the UI: alphas multiply down through nested groups, a group that is not
/// interactable stops every button below it at once, and one that does not block lets the pointer through.
/// </summary>
public sealed class UiGroup : Component, IAnimatable
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;

    /// <summary>The alpha that the groups from this node up to its canvas give it.</summary>
    public static float InheritedAlpha(Node node)
    {
        float product = 1f;
        for (Node? n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<UiGroup>() is not { Enabled: true } group) continue;
            product *= Num.Clamp01(group.alpha);
        }
        return product;
    }

    /// <summary>False when a group from this node up is not interactable.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (Node? n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<UiGroup>() is not { Enabled: true } group) continue;
            if (!group.interactable) return false;
        }
        return true;
    }

    /// <summary>Channels: alpha.</summary>
    public Action<float>? BindChannel(string channel) => channel == "alpha" ? v => alpha = v : null;
}
