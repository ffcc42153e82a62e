namespace Ravelin.GameWorld;

public static partial class StageGenerator
{
    /// <summary>
    /// Places the background under the stage: a single piece turned with the last pattern and moved so its end point
    /// lies just behind that pattern's last cover.
    /// </summary>
    public static void GenerateBackground(Stage stage, Background backgroundTemplate)
    {
        Node stageNode = stage.Node;
        Background background = Objects.Instantiate(backgroundTemplate, stageNode.Position, stageNode.Rotation, stageNode);
        background.stage = stage;
        background.stageType = stage.type;
        if (background.cameraEndPoint is null && background.endPoint is not null && The.resources?.templates.wallEndPointCameraPoint is { } point)
            background.cameraEndPoint = Objects.Instantiate(point, background.endPoint);
        if (background.wrapMode == BackgroundWrapMode.Repeat) LaySegments(stage, background);
        else AlignToLastPattern(stage, background);
        stage.background = background;
    }

    /// <summary>Segments beyond the first: enough for every wave and a few more, so the ground never shows its end.</summary>
    private const int SegmentsBeyondWaves = 4;

    /// <summary>A stage without waves (a gadget room) still needs ground to stand on.</summary>
    private const int SegmentsWithoutWaves = 5;

    /// <summary>The scrolling ground: a chain of segments from a little behind the stage along +z.</summary>
    private static void LaySegments(Stage stage, Background background)
    {
        if (background.segmentTemplates.Length == 0) return;
        Vector3 first = stage.Node.Position + new Vector3(0f, background.groundHeight, -background.scrollStartOffset);
        background.GenerateSegment(first, Quaternion.Identity);
        int n = stage.Waves.Count > 0 ? stage.Waves.Count + SegmentsBeyondWaves : SegmentsWithoutWaves;
        for (int k = 0; k < background.extraScrollingSegments + n; k++) background.GenerateSegment();
    }

    private static void AlignToLastPattern(Stage stage, Background background)
    {
        Pattern? last = stage.Waves.Count > 0 ? stage.Waves[^1].pattern : null;
        if (last is null || last.coverPoints.Length == 0 || background.endPoint is null) return;
        background.Node.LocalEuler = new Vector3(0f, last.Node.LocalEuler.Y, 0f);
        float z = LastCoverLocalZ(last) + last.finalWaveIntervalUnits;
        Vector3 target = last.Node.TransformPoint(new Vector3(0f, 0f, z));
        background.Node.Position = target - (background.endPoint.Position - background.Node.Position);
    }
}
