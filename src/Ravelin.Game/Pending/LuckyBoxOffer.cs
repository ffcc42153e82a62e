namespace Ravelin.Items;

/// <summary>The case offer shown on the weapons screen in place of a locked weapon's attachments; only what that screen calls.</summary>
public sealed class LuckyBoxOffer : Component
{
    public bool shown { get; private set; }

    public void Initialize()
    {
    }

    public void Show()
    {
        if (shown) return;
        shown = true;
        Node.Active = true;
    }

    public void Hide(bool instant)
    {
        shown = false;
        Node.Active = false;
    }
}
