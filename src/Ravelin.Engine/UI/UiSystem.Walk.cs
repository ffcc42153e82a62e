namespace Ravelin.Engine.UI;

internal sealed partial class UiSystem
{
    private bool canvasTakesInput;

    /// <summary>
    /// Goes through a canvas in drawing order: places every box, then either draws the graphics and models or notes
    /// the graphics that take the pointer.
    /// </summary>
    private void WalkCanvas(Canvas canvas)
    {
        Node root = canvas.Node;
        if (!root.ActiveInHierarchy) return;
        var at = new UiPlacement
        {
            ToCanvas = Matrix4x4.Identity,
            Rect = Canvas.LocalRect,
            Alpha = 1f,
            Tint = Color.White,
            BlocksRaycasts = true,
        };
        // The canvas's own switch: with its input off no graphic is hit, whatever the groups below say.
        canvasTakesInput = canvas.inputEnabled;
        if (root.GetComponent<UiGroup>() is { Enabled: true } group) ApplyGroup(group, ref at);
        for (int i = 0; i < root.ChildCount; i++) Walk(root.GetChild(i), at);
    }

    private void Walk(Node node, in UiPlacement parent)
    {
        if (!node.ActiveInHierarchy) return;
        UiBox? box = null;
        RowLayout? row = null;
        Button? button = null;
        UiGroup? group = null;
        bool clips = false;
        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas: return;
                case UiBox b: box = b; break;
                case RowLayout { Enabled: true } r: row = r; break;
                case Button { Enabled: true } bt: button = bt; break;
                case UiGroup { Enabled: true } g: group = g; break;
                case ClipRect { Enabled: true }: clips = true; break;
            }
        }
        UiPlacement at = parent;
        at.Rect = default;
        if (box is not null)
        {
            box.Place(parent.Rect);
            at.Rect = row is not null ? row.Arrange(box) : box.LocalRect;
        }
        // A held button sinks only as drawn: its hit area keeps its size, or a finger near its edge would lose it.
        at.ToCanvas = LocalMatrix(node, drawing ? button : null) * parent.ToCanvas;
        if (group is not null) ApplyGroup(group, ref at);
        if (button is not null) at.Tint = parent.Tint * button.FeedbackTint;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UiGraphic { Enabled: true } graphic) Visit(graphic, at);
        if (drawing && sourcesByNode.TryGetValue(node, out List<IMeshSource>? sources)) emitter.Models(sources, node, at);
        if (clips) ClipTo(ref at);
        for (int i = 0; i < node.ChildCount; i++) Walk(node.GetChild(i), at);
    }

    private void Visit(UiGraphic graphic, in UiPlacement at)
    {
        if (drawing) graphic.Emit(emitter, at);
        else if (canvasTakesInput && graphic.raycastTarget && at.BlocksRaycasts) hits.Add(new UiHit(graphic, at));
    }

    private static Matrix4x4 LocalMatrix(Node node, Button? button)
    {
        Vector3 scale = node.LocalScale;
        if (button is not null) scale *= button.FeedbackScale;
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
            * Matrix4x4.CreateTranslation(node.LocalPosition);
    }

    private static void ApplyGroup(UiGroup group, ref UiPlacement at)
    {
        at.Alpha *= Num.Clamp01(group.alpha);
        at.BlocksRaycasts &= group.blocksRaycasts;
    }

    /// <summary>Narrows the clip of what lies below to the box's bounds on the canvas.</summary>
    private static void ClipTo(ref UiPlacement at)
    {
        UiRect r = at.Rect;
        Vector2 a = UiEmitter.Transform(at.ToCanvas, new Vector2(r.X, r.Y));
        Vector2 b = UiEmitter.Transform(at.ToCanvas, new Vector2(r.XMax, r.Y));
        Vector2 c = UiEmitter.Transform(at.ToCanvas, new Vector2(r.X, r.YMax));
        Vector2 d = UiEmitter.Transform(at.ToCanvas, new Vector2(r.XMax, r.YMax));
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var bounds = new UiRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        at.Clip = at.Clipped ? at.Clip.Intersect(bounds) : bounds;
        at.Clipped = true;
    }
}
