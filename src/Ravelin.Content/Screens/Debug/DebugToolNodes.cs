namespace Ravelin.Content.Screens.Debug;

/// <summary>
/// The developers' tools that live beside the screens: the console with its frame-rate display on a canvas of its own
/// above everything, and the level screenshots with the stage they picture and the label they stand in front of it.
/// </summary>
public static class DebugToolNodes
{
    /// <summary>Above the game's UI, so the frame rate shows over every screen.</summary>
    private const int ConsoleCanvasOrder = 100;

    /// <summary>Where the label stands in front of the camera, high in the picture.</summary>
    private static readonly Vector3 LabelPlace = new(0f, 1.52f, 4f);

    private static readonly Material LabelPaint = new() { Name = "Screenshot label", Unlit = true, CastsShadows = false };

    public static void Add(Scene scene)
    {
        Console(scene);
        LevelShots(scene);
    }

    private static void Console(Scene scene)
    {
        Node node = scene.AddNode("Console");
        Canvas canvas = node.AddComponent(new Canvas { sortOrder = ConsoleCanvasOrder });
        canvas.Node.Position = Vector3.Zero;
        // Along the top edge, between the play counters and above any screen's title.
        Image pill = node.AddImage("Frame Rate", Anchor.Top, new Vector2(0f, -10f), new Vector2(200f, 64f),
            Panels.Pill(UiPalette.Ink.WithAlpha(0.85f), 32f), kind: ImageKind.Sliced);
        pill.raycastTarget = false;
        Label label = DebugWidgets.Words(pill.Node, "Rate", new Vector2(0f, 1f), new Vector2(170f, 48f), "-- FPS", 40f, UiPalette.Green);
        pill.Node.AddComponent(new UI.Morvane.FrameRateDisplay { label = label });
        node.AddComponent(new UI.Morvane.Console { fpsHolder = pill.Node });
    }

    private static void LevelShots(Scene scene)
    {
        Node node = scene.AddNode(nameof(LevelScreenShots));
        LevelShotStage stage = node.AddComponent<LevelShotStage>();
        var tool = new LevelScreenShots { screenShotTextPosition = LabelPlace, screenShotText = Label(node) };
        tool.nameGather.listeners = stage.Gather;
        tool.screenShotTaken = stage.NextStage;
        node.AddComponent(tool);
    }

    /// <summary>Gold letters on an ink band across the top of the picture; switched off, it is the template of each label.</summary>
    private static WorldText Label(Node parent)
    {
        Node node = parent.AddChild("Screenshot Label");
        var text = node.AddComponent(new WorldText { size = 0.085f, color = UiPalette.Gold, sharedMaterial = LabelPaint });
        var band = new MeshBuilder();
        band.Box(new Vector3(2.6f, 0.16f, 0.01f), UiPalette.Ink);
        Node plate = node.AddChild("Band");
        plate.LocalPosition = new Vector3(0f, 0.005f, 0.02f);
        plate.AddComponent(new MeshRenderer { mesh = band.ToMesh("Screenshot label band"), sharedMaterial = LabelPaint, castShadows = false });
        node.Active = false;
        return text;
    }
}
