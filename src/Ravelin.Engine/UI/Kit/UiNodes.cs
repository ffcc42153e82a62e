namespace Ravelin.Engine.UI;

/// <summary>Short ways for content to build UI trees: each adds a child node with a box and returns its component.</summary>
public static class UiNodes
{
    /// <summary>A canvas at the world origin, as a root of the scene.</summary>
    public static Canvas AddCanvas(this Scene scene, string name = "Canvas") => scene.AddNode(name).AddComponent<Canvas>();

    public static UiBox AddBox(this Node parent, string name, Anchor anchor, Vector2 position, Vector2 size)
    {
        UiBox box = parent.AddChild(name).AddComponent<UiBox>();
        box.SetAnchor(anchor);
        box.Size = size;
        box.Position = position;
        return box;
    }

    /// <summary>A child that fills its parent, inset by a margin.</summary>
    public static UiBox AddFill(this Node parent, string name, float margin = 0f) =>
        parent.AddBox(name, Anchor.Stretch, Vector2.Zero, new Vector2(-2f * margin));

    public static Image AddImage(this Node parent, string name, Anchor anchor, Vector2 position, Vector2 size,
        Sprite? sprite = null, Color? color = null, ImageKind kind = ImageKind.Simple)
    {
        Node node = parent.AddBox(name, anchor, position, size).Node;
        return node.AddComponent(new Image { sprite = sprite, color = color ?? Color.White, kind = kind });
    }

    /// <summary>A rounded panel from <see cref="Panels"/>, sliced to the box.</summary>
    public static Image AddPanel(this Node parent, string name, Anchor anchor, Vector2 position, Vector2 size, Color face,
        float lip = Panels.DefaultLip) =>
        parent.AddImage(name, anchor, position, size, Panels.Rounded(face, lip: lip), kind: ImageKind.Sliced);

    public static Label AddLabel(this Node parent, string name, Anchor anchor, Vector2 position, Vector2 size, string text,
        FontFace? font = null, float fontSize = 40f, Color? color = null)
    {
        Node node = parent.AddBox(name, anchor, position, size).Node;
        return node.AddComponent(new Label { text = text, font = font, fontSize = fontSize, color = color ?? Color.White });
    }

    /// <summary>A button with a panel face; what it shows inside goes below its node.</summary>
    public static Button AddButton(this Node parent, string name, Anchor anchor, Vector2 position, Vector2 size, Color face,
        Action? onClick = null)
    {
        Node node = parent.AddPanel(name, anchor, position, size, face).Node;
        return node.AddComponent(new Button { onClick = onClick });
    }

    /// <summary>
    /// A scroll view: a clipped viewport that takes drags and a content box anchored to its top left, which grows
    /// with what is put in it when given a row layout.
    /// </summary>
    public static ScrollView AddScrollView(this Node parent, string name, Anchor anchor, Vector2 position, Vector2 size,
        Vector2 contentSize, bool vertical = true)
    {
        Node node = parent.AddBox(name, anchor, position, size).Node;
        node.AddComponent<ClipRect>();
        node.AddComponent(new Image { color = Color.Clear });
        UiBox content = node.AddBox("Content", Anchor.TopLeft, Vector2.Zero, contentSize);
        return node.AddComponent(new ScrollView { content = content, vertical = vertical, horizontal = !vertical });
    }
}
