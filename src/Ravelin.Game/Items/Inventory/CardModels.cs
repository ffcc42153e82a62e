namespace Ravelin.Items;

/// <summary>How every inventory card, slot and tab shows an item: a copy of its model in the card's pose, fit for the menu.</summary>
public static class CardModels
{
    /// <summary>Empties the holder and puts a copy of the template in it, in its card orientation, drawn in that order.</summary>
    public static T Place<T>(T template, Node holder, int renderQueue) where T : InventoryItem
    {
        holder.DestroyChildren();
        T model = Objects.Instantiate(template, holder);
        model.Node.Active = true;
        model.gadgetCardOrientation.ApplyTo(model.Node);
        model.SetupForUI(renderQueue);
        return model;
    }
}
