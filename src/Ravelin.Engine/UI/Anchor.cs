namespace Ravelin.Engine.UI;

/// <summary>
/// Where a box hangs in its parent, as shares of the parent's size (0,0 bottom left, 1,1 top right). Equal corners pin
/// the box to a point; different ones stretch it with the parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y)) { }

    public static Anchor TopLeft => new(0f, 1f);
    public static Anchor Top => new(0.5f, 1f);
    public static Anchor TopRight => new(1f, 1f);
    public static Anchor Left => new(0f, 0.5f);
    public static Anchor Center => new(0.5f, 0.5f);
    public static Anchor Right => new(1f, 0.5f);
    public static Anchor BottomLeft => new(0f, 0f);
    public static Anchor Bottom => new(0.5f, 0f);
    public static Anchor BottomRight => new(1f, 0f);

    /// <summary>Fills the parent.</summary>
    public static Anchor Stretch => new(Vector2.Zero, Vector2.One);

    public static Anchor TopEdge => new(new Vector2(0f, 1f), Vector2.One);
    public static Anchor BottomEdge => new(Vector2.Zero, new Vector2(1f, 0f));

    /// <summary>The pivot that goes with these anchors: the anchor point on a pinned axis, the middle on a stretched one.</summary>
    public Vector2 NaturalPivot => new(Min.X == Max.X ? Min.X : 0.5f, Min.Y == Max.Y ? Min.Y : 0.5f);
}
