namespace Ravelin.Engine.UI;

/// <summary>
/// Moves its content inside a viewport by dragging and by the wheel, with inertia, springing back at the ends or
/// stopping there. A press inside becomes a drag only once the finger has moved past a threshold, and then the button
/// under it no longer clicks. Give the viewport a <see cref="ClipRect"/> and a graphic that takes the pointer.
/// </summary>
public sealed class ScrollView : Component
{
    private const float RubberBand = 0.55f;
    private const float StopSpeed = 1f;
    private const float DragSmoothing = 10f;

    public UiBox? content;

    /// <summary>The visible window; none means the scroll view's own box.</summary>
    public UiBox? viewport;

    public bool horizontal;
    public bool vertical = true;
    public ScrollMovement movement = ScrollMovement.Elastic;

    /// <summary>Seconds that elastic content takes to spring back.</summary>
    public float elasticity = 0.1f;

    public bool inertia = true;

    /// <summary>The share of its speed that released content keeps after a second.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Canvas units moved by one wheel notch.</summary>
    public float wheelStep = 90f;

    private Vector2 velocity;
    private Vector2 dragStartPointer;
    private Vector2 dragStartContent;
    private Vector2 lastContent;

    public bool IsDragging { get; private set; }

    public Vector2 Velocity => velocity;

    /// <summary>
    /// Where the view stands in its content, 0 to 1 on each axis: (0, 0) shows the bottom left, (1, 1) the top right.
    /// An axis whose content fits the view reads 0.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!TryGetRects(out UiRect view, out UiRect inner)) return Vector2.Zero;
            return new Vector2(Share(view.X - inner.X, inner.Width - view.Width),
                Share(view.Y - inner.Y, inner.Height - view.Height));
        }
        set
        {
            if (!TryGetRects(out UiRect view, out UiRect inner)) return;
            float x = view.X - value.X * MathF.Max(0f, inner.Width - view.Width);
            float y = view.Y - value.Y * MathF.Max(0f, inner.Height - view.Height);
            MoveContent(new Vector2(horizontal ? x - inner.X : 0f, vertical ? y - inner.Y : 0f));
            velocity = Vector2.Zero;
        }
    }

    protected override void OnEnabled() => App.Current.ui.scrollViews.Add(this);

    protected override void OnDisabled()
    {
        App.Current.ui.scrollViews.Remove(this);
        IsDragging = false;
    }

    internal void BeginDrag(Vector2 pointer)
    {
        if (content is null) return;
        IsDragging = true;
        dragStartPointer = pointer;
        dragStartContent = content.Position;
        lastContent = dragStartContent;
        velocity = Vector2.Zero;
    }

    internal void Drag(Vector2 pointer, float realDelta)
    {
        if (!IsDragging || content is null) return;
        Vector2 wanted = dragStartContent + Masked(pointer - dragStartPointer);
        MoveContent(wanted - content.Position);
        if (TryGetRects(out UiRect view, out UiRect inner))
        {
            Vector2 over = Overshoot(view, inner);
            Vector2 give = movement == ScrollMovement.Clamped
                ? over
                : over - new Vector2(Rubber(over.X, view.Width), Rubber(over.Y, view.Height));
            MoveContent(give);
        }
        if (realDelta > 0f)
        {
            Vector2 moved = (content.Position - lastContent) / realDelta;
            velocity = Vector2.Lerp(velocity, moved, Num.Clamp01(realDelta * DragSmoothing));
        }
        lastContent = content.Position;
    }

    internal void EndDrag() => IsDragging = false;

    internal void Wheel(float notches)
    {
        Vector2 step = vertical ? new Vector2(0f, -notches * wheelStep) : new Vector2(notches * wheelStep, 0f);
        MoveContent(Masked(step));
        velocity = Vector2.Zero;
        if (TryGetRects(out UiRect view, out UiRect inner)) MoveContent(Overshoot(view, inner));
    }

    /// <summary>Coasts and springs back once released; runs every frame on real time.</summary>
    internal void Tick(float realDelta)
    {
        if (IsDragging || content is null || realDelta <= 0f || !TryGetRects(out UiRect view, out UiRect inner)) return;
        Vector2 over = Overshoot(view, inner);
        Vector2 move = Vector2.Zero;
        if (movement == ScrollMovement.Elastic) move = new Vector2(Settle(over.X, ref velocity.X, realDelta),
            Settle(over.Y, ref velocity.Y, realDelta));
        else
        {
            move = Coast(realDelta);
            MoveContent(move);
            if (TryGetRects(out view, out inner)) MoveContent(Overshoot(view, inner));
            return;
        }
        MoveContent(move);
    }

    private float Settle(float over, ref float speed, float dt)
    {
        if (over != 0f)
        {
            float moved = Num.SmoothDamp(0f, over, ref speed, elasticity, dt);
            return MathF.Abs(over - moved) < 0.01f ? over : moved;
        }
        if (!inertia) speed = 0f;
        speed *= MathF.Pow(decelerationRate, dt);
        if (MathF.Abs(speed) < StopSpeed) speed = 0f;
        return speed * dt;
    }

    private Vector2 Coast(float dt)
    {
        if (!inertia) velocity = Vector2.Zero;
        velocity *= MathF.Pow(decelerationRate, dt);
        if (velocity.Length() < StopSpeed) velocity = Vector2.Zero;
        return velocity * dt;
    }

    private void MoveContent(Vector2 by)
    {
        by = Masked(by);
        if (content is not null && by != Vector2.Zero) content.Position += by;
    }

    private Vector2 Masked(Vector2 v) => new(horizontal ? v.X : 0f, vertical ? v.Y : 0f);

    /// <summary>How far content must move to sit within its bounds: short content keeps to the top left.</summary>
    private Vector2 Overshoot(UiRect view, UiRect inner)
    {
        float x = inner.Width <= view.Width ? view.X - inner.X
            : inner.X > view.X ? view.X - inner.X
            : inner.XMax < view.XMax ? view.XMax - inner.XMax : 0f;
        float y = inner.Height <= view.Height ? view.YMax - inner.YMax
            : inner.YMax < view.YMax ? view.YMax - inner.YMax
            : inner.Y > view.Y ? view.Y - inner.Y : 0f;
        return Masked(new Vector2(x, y));
    }

    /// <summary>The view's box and the content's, both in the view's space.</summary>
    private bool TryGetRects(out UiRect view, out UiRect inner)
    {
        UiBox? window = viewport ?? GetComponent<UiBox>();
        if (content is null || window is null)
        {
            view = inner = default;
            return false;
        }
        view = window.LocalRect;
        Vector3 at = window.Node.InverseTransformPoint(content.Node.Position);
        inner = content.LocalRect.Offset(new Vector2(at.X, at.Y));
        return true;
    }

    private static float Share(float part, float whole) => whole <= 0f ? 0f : Num.Clamp01(part / whole);

    private static float Rubber(float over, float size) =>
        size <= 0f ? over : (1f - 1f / (MathF.Abs(over) * RubberBand / size + 1f)) * size * MathF.Sign(over);
}
