namespace Ravelin.Engine.UI;

internal sealed partial class UiSystem
{
    /// <summary>How far, in canvas units, a finger moves before a press inside a scroll view becomes a drag.</summary>
    private const float DragThreshold = 18f;

    private readonly List<Button> animating = [];
    private Button? pressed;
    private ScrollView? dragCandidate;
    private Vector2 pressPoint;

    public UiGraphic? Hovered { get; private set; }

    public ScrollView? Dragging { get; private set; }

    private void RoutePointer()
    {
        Vector2 point = Canvas.ScreenToCanvas(Pointer.Position);
        Hovered = TopHit(point);
        if (Pointer.Pressed) Press(point);
        else if (Pointer.IsDown) Hold(point);
        if (Pointer.Released) Release();
        if (Pointer.Wheel != 0f && Hovered is not null && Above<ScrollView>(Hovered.Node) is { } wheeled)
            wheeled.Wheel(Pointer.Wheel);
    }

    private UiGraphic? TopHit(Vector2 point)
    {
        for (int i = hits.Count - 1; i >= 0; i--)
            if (hits[i].Contains(point)) return hits[i].Graphic;
        return null;
    }

    /// <summary>The button that a press at this canvas point would reach, when it would take the press.</summary>
    public Button? ButtonAt(Vector2 point) =>
        TopHit(point) is { } hit && Above<Button>(hit.Node) is { IsInteractable: true } button ? button : null;

    /// <summary>
    /// A canvas point where a press reaches the button, as the last frame laid the UI out: the middle of one of its
    /// graphics that nothing covers there. None when the button is hidden, covered or takes no input.
    /// </summary>
    public Vector2? PressPointOf(Button button)
    {
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            if (Above<Button>(hits[i].Graphic.Node) != button) continue;
            Vector2 center = hits[i].Center;
            if (ButtonAt(center) == button) return center;
        }
        return null;
    }

    private void Press(Vector2 point)
    {
        CancelPress();
        pressPoint = point;
        if (Hovered is null) return;
        dragCandidate = Above<ScrollView>(Hovered.Node);
        if (Above<Button>(Hovered.Node) is { IsInteractable: true } button)
        {
            pressed = button;
            button.IsPressed = true;
            if (!animating.Contains(button)) animating.Add(button);
        }
    }

    private void Hold(Vector2 point)
    {
        if (Dragging is not null)
        {
            if (Dragging.IsActiveAndEnabled) Dragging.Drag(point, Time.RealDelta);
            return;
        }
        if (dragCandidate is null || Vector2.Distance(point, pressPoint) <= DragThreshold) return;
        if (!dragCandidate.IsActiveAndEnabled) return;
        Dragging = dragCandidate;
        CancelButton();
        Dragging.BeginDrag(pressPoint);
        Dragging.Drag(point, Time.RealDelta);
    }

    private void Release()
    {
        if (Dragging is not null) Dragging.EndDrag();
        else if (pressed is not null && pressed.Exists() && Hovered is not null && Above<Button>(Hovered.Node) == pressed
            && pressed.IsInteractable)
        {
            Button clicked = pressed;
            CancelPress();
            clicked.Click();
        }
        CancelPress();
    }

    private void CancelPress()
    {
        CancelButton();
        Dragging = null;
        dragCandidate = null;
    }

    private void CancelButton()
    {
        if (pressed is not null) pressed.IsPressed = false;
        pressed = null;
    }

    /// <summary>The nearest enabled component of a kind from this node up to its canvas.</summary>
    private static T? Above<T>(Node node) where T : Component
    {
        for (Node? n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<T>() is { Enabled: true } found) return found;
            if (n.GetComponent<Canvas>() is not null) break;
        }
        return null;
    }

    private void Animate(float realDelta)
    {
        for (int i = animating.Count - 1; i >= 0; i--)
        {
            Button button = animating[i];
            button.Animate(realDelta);
            if (!button.Exists() || !button.IsAnimating) animating.RemoveAt(i);
        }
        for (int i = 0; i < scrollViews.Count; i++) scrollViews[i].Tick(realDelta);
    }
}
