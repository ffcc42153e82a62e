namespace Ravelin.Content.Screens;

/// <summary>The transition shutter: two doors that close over the change of stage, sealed in the middle.</summary>
internal static class ShutterNodes
{
    private const float SealSide = 260f;

    public static Animator Build(Node frame)
    {
        Node shutter = frame.AddFill("Shutter").Node;
        Door(shutter, "Top", top: true);
        Door(shutter, "Bottom", top: false);
        Image seal = shutter.AddImage("Seal", Anchor.Center, Vector2.Zero, new Vector2(SealSide), ScreenArt.Seal);
        seal.raycastTarget = false;
        return shutter.AddComponent(new Animator { Controller = ScreenClips.Shutter("Top", "Bottom", "Seal") });
    }

    /// <summary>
    /// A door over half the screen with its gold edge toward the middle; the bottom one is the top one turned over.
    /// Its slate takes the pointer, so that nothing under a closed shutter can be pressed.
    /// </summary>
    private static void Door(Node shutter, string name, bool top)
    {
        UiBox door = shutter.AddBox(name, Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        door.AnchorMin = top ? new Vector2(0f, 1f) : new Vector2(0f, -0.5f);
        door.AnchorMax = top ? new Vector2(1f, 1.5f) : new Vector2(1f, 0f);
        Image face = door.Node.AddImage("Face", Anchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenArt.Door, kind: ImageKind.Sliced);
        if (!top) face.Node.LocalRotation = Rotations.Euler(0f, 0f, 180f);
    }
}
