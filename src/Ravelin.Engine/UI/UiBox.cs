namespace Ravelin.Engine.UI;

/// <summary>
/// The rectangle of a UI node. Its anchors hang it in the parent's box, its pivot is the point of the box that
/// <see cref="Position"/> places (measured from the anchors' reference point) and about which it turns and scales,
/// and <see cref="Size"/> is what it adds to the stretch of its anchors — the whole size when they meet.
/// The box writes its node's local x and y; a move of the node itself (a clip, a re-parenting) is taken back into
/// <see cref="Position"/>, so the two never disagree.
/// </summary>
public sealed class UiBox : Component, IAnimatable
{
    private static readonly Vector2 Half = new(0.5f);

    [Authored] private Vector2 anchorMin = Half;
    [Authored] private Vector2 anchorMax = Half;
    [Authored] private Vector2 pivot = Half;
    [Authored] private Vector2 position;
    [Authored] private Vector2 size = new(100f);
    private bool placed;
    private Vector2 placedAt;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>Where the pivot sits, from the point between the anchors that the pivot picks.</summary>
    public Vector2 Position { get => Adopted().position; set => Change(ref position, value); }

    /// <summary>The size beyond the stretch of the anchors: the whole size when both anchors meet.</summary>
    public Vector2 Size { get => size; set => Change(ref size, value); }

    /// <summary>The size the box has now, in canvas units.</summary>
    public Vector2 RectSize => SizeIn(ParentRect().Size());

    public float Width => RectSize.X;

    /// <summary>The box in its node's own space: the pivot is the origin.</summary>
    public UiRect LocalRect => RectAround(RectSize);

    /// <summary>Sets anchors and their natural pivot at once, keeping position and size.</summary>
    public void SetAnchor(Anchor anchor)
    {
        anchorMin = anchor.Min;
        anchorMax = anchor.Max;
        pivot = anchor.NaturalPivot;
        Place(ParentRect());
    }

    /// <summary>Makes the box this wide, whatever its anchors stretch.</summary>
    public void SetWidth(float width) =>
        Size = new Vector2(width - ParentRect().Width * (anchorMax.X - anchorMin.X), size.Y);

    public void SetHeight(float height) =>
        Size = new Vector2(size.X, height - ParentRect().Height * (anchorMax.Y - anchorMin.Y));

    /// <summary>Places the pivot at a point of the parent's space.</summary>
    public void PlacePivotAt(Vector2 pointInParent)
    {
        UiRect parent = ParentRect();
        Adopt(parent);
        position = pointInParent - AnchorPoint(parent);
        Place(parent);
    }

    /// <summary>The rectangle of the parent node's box (the canvas for a top box; a point for a plain node).</summary>
    public UiRect ParentRect()
    {
        Node? parent = Node.Parent;
        if (parent is null) return default;
        if (parent.GetComponent<UiBox>() is { } box) return box.LocalRect;
        return parent.GetComponent<Canvas>() is not null ? Canvas.LocalRect : default;
    }

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (anchorMax - anchorMin) + size;

    internal UiRect RectAround(Vector2 rectSize) =>
        new(-pivot.X * rectSize.X, -pivot.Y * rectSize.Y, rectSize.X, rectSize.Y);

    /// <summary>Lays the box out in its parent's rectangle; the UI does this for every box before input and drawing.</summary>
    internal void Place(UiRect parent)
    {
        Adopt(parent);
        Vector2 at = AnchorPoint(parent) + position;
        Vector3 local = Node.LocalPosition;
        if (local.X != at.X || local.Y != at.Y) Node.LocalPosition = new Vector3(at.X, at.Y, local.Z);
        placedAt = at;
        placed = true;
    }

    private Vector2 AnchorPoint(UiRect parent) =>
        new Vector2(parent.X, parent.Y) + Vector2.Lerp(anchorMin, anchorMax, pivot) * parent.Size();

    /// <summary>Takes a move of the node made since the last placing into <see cref="position"/>.</summary>
    private void Adopt(UiRect parent)
    {
        if (!placed) return;
        Vector3 local = Node.LocalPosition;
        if (local.X == placedAt.X && local.Y == placedAt.Y) return;
        position = new Vector2(local.X, local.Y) - AnchorPoint(parent);
        placedAt = new Vector2(local.X, local.Y);
    }

    private UiBox Adopted()
    {
        if (placed) Adopt(ParentRect());
        return this;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        UiRect parent = ParentRect();
        Adopt(parent);
        field = value;
        Place(parent);
    }

    /// <summary>Channels: position.x/y, size.x/y, pivot.x/y, anchorMin.x/y, anchorMax.x/y.</summary>
    public Action<float>? BindChannel(string channel) => channel switch
    {
        "position.x" => v => Position = Position with { X = v },
        "position.y" => v => Position = Position with { Y = v },
        "size.x" => v => Size = size with { X = v },
        "size.y" => v => Size = size with { Y = v },
        "pivot.x" => v => Pivot = pivot with { X = v },
        "pivot.y" => v => Pivot = pivot with { Y = v },
        "anchorMin.x" => v => AnchorMin = anchorMin with { X = v },
        "anchorMin.y" => v => AnchorMin = anchorMin with { Y = v },
        "anchorMax.x" => v => AnchorMax = anchorMax with { X = v },
        "anchorMax.y" => v => AnchorMax = anchorMax with { Y = v },
        _ => null,
    };
}
