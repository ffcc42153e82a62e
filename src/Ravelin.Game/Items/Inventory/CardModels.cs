namespace Ravelin.Items;

/// <summary>How every inventory card, slot and tab shows an item: a copy of its model in the card's pose, fit for the menu.</summary>
public static class CardModels
{
    /// <summary>
    /// Empties the holder and puts a copy of the template in it, in its card orientation, drawn in that order. When the
    /// holder sits in a box, a model that would stand out of it is shrunk to fit: a round grenade is as tall as a
    /// rifle is long.
    /// </summary>
    public static T Place<T>(T template, Node holder, int renderQueue) where T : InventoryItem
    {
        holder.DestroyChildren();
        T model = Put(template, holder, renderQueue);
        if (holder.Parent?.GetComponent<UiBox>() is { } frame) FitInto(model, frame);
        return model;
    }

    /// <summary>A copy of the template under the holder, shown in its card orientation and made fit for the menu.</summary>
    public static T Put<T>(T template, Node holder, int renderQueue) where T : InventoryItem
    {
        T model = Objects.Instantiate(template, holder);
        model.Node.Active = true;
        model.gadgetCardOrientation.ApplyTo(model.Node);
        model.SetupForUI(renderQueue);
        return model;
    }

    private static void FitInto(InventoryItem model, UiBox frame)
    {
        if (WorldSize(model) is not { } size) return;
        Vector2 room = FrameSize(frame);
        float shrink = MathF.Min(room.X / MathF.Max(size.X, 1e-4f), room.Y / MathF.Max(size.Y, 1e-4f));
        if (shrink >= 1f) return;
        model.Node.LocalScale *= shrink;
        model.Node.LocalPosition *= shrink;
    }

    private static Vector2? WorldSize(InventoryItem model)
    {
        Bounds? all = null;
        foreach (Renderer renderer in model.renderers)
            if (renderer.Exists() && ShownWithin(renderer.Node, model.Node))
                all = all is { } so ? so.Encapsulate(renderer.Bounds) : renderer.Bounds;
        return all is { } bounds ? new Vector2(bounds.Size.X, bounds.Size.Y) : null;
    }

    /// <summary>Whether the part shows whenever the model does: hidden variants and menu-hidden parts do not count.</summary>
    private static bool ShownWithin(Node part, Node model)
    {
        for (Node? n = part; n is not null; n = n.Parent)
        {
            if (!n.Active) return false;
            if (n == model) return true;
        }
        return true;
    }

    private static Vector2 FrameSize(UiBox frame)
    {
        UiRect rect = frame.LocalRect;
        Vector3 low = frame.Node.TransformPoint(new Vector3(rect.X, rect.Y, 0f));
        Vector3 high = frame.Node.TransformPoint(new Vector3(rect.X + rect.Width, rect.Y + rect.Height, 0f));
        return new Vector2(MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y));
    }
}
