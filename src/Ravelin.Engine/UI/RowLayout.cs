namespace Ravelin.Engine.UI;

public enum RowAlign : byte
{
    Start,
    Center,
    End,
}

/// <summary>
/// Lines up the boxes of the active children one after another, left to right (or top to bottom), before they draw.
/// With <see cref="fitContent"/> the box takes the length of its row.
/// </summary>
public sealed class RowLayout : Component
{
    public float spacing = 16f;
    public float padding;
    public bool vertical;

    /// <summary>Where a row shorter than the box sits along it.</summary>
    public RowAlign align = RowAlign.Center;

    /// <summary>Where each child sits across the row.</summary>
    public RowAlign crossAlign = RowAlign.Center;

    public bool fitContent;

    /// <summary>Lines the children up in the box and returns the box's rectangle afterwards.</summary>
    internal UiRect Arrange(UiBox box)
    {
        UiRect rect = box.LocalRect;
        float length = padding * 2f;
        int count = 0;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (ChildBox(i) is not { } child) continue;
            Vector2 size = child.SizeIn(rect.Size());
            length += (vertical ? size.Y : size.X) + (count++ > 0 ? spacing : 0f);
        }
        if (fitContent)
        {
            if (vertical) box.SetHeight(length);
            else box.SetWidth(length);
            rect = box.LocalRect;
        }
        float free = (vertical ? rect.Height : rect.Width) - length;
        float cursor = padding + free * Share(align);
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (ChildBox(i) is not { } child) continue;
            Vector2 size = child.SizeIn(rect.Size());
            child.PlacePivotAt(PivotPoint(rect, child, size, cursor));
            cursor += (vertical ? size.Y : size.X) + spacing;
        }
        return rect;
    }

    private Vector2 PivotPoint(UiRect rect, UiBox child, Vector2 size, float cursor)
    {
        Vector2 pivot = child.Pivot;
        if (vertical)
        {
            float x = rect.X + padding + (rect.Width - 2f * padding - size.X) * Share(crossAlign) + pivot.X * size.X;
            return new Vector2(x, rect.YMax - cursor - size.Y + pivot.Y * size.Y);
        }
        float y = rect.Y + padding + (rect.Height - 2f * padding - size.Y) * (1f - Share(crossAlign)) + pivot.Y * size.Y;
        return new Vector2(rect.X + cursor + pivot.X * size.X, y);
    }

    private UiBox? ChildBox(int index)
    {
        Node child = Node.GetChild(index);
        return child.Active ? child.GetComponent<UiBox>() : null;
    }

    private static float Share(RowAlign a) => a switch { RowAlign.Start => 0f, RowAlign.End => 1f, _ => 0.5f };
}
