namespace Ravelin.GameWorld;

public static partial class StageGenerator
{
    /// <summary>A second walkway before the first pattern's, ending where that one begins, so the stage opens on one.</summary>
    private static void AddPreCatwalk(Stage stage, Catwalk first)
    {
        Catwalk? template = stage.Environment?.catwalks.GetRandomOrDefault();
        if (template is null || first.endPoint is null) return;
        Node w = first.Node;
        Vector3 at = w.Position - w.Rotation.Rotate(first.endPoint.LocalPosition);
        Catwalk piece = Objects.Instantiate(template, at, w.Rotation, w);
        piece.Stage = stage;
    }

    /// <summary>The stage's end walkway at the far end of the last pattern's walkway.</summary>
    private static void AddEndCatwalk(Stage stage, Pattern last, Node end)
    {
        Catwalk? template = stage.Environment?.catwalkEnds.GetRandomOrDefault();
        if (template is null) return;
        stage.EndCatwalk = Objects.Instantiate(template, end.Position, end.Rotation, last.Node);
    }

    /// <summary>Stretches and turns a walkway so that it runs from its pattern's walkway point to the next one's.</summary>
    private static void StretchCatwalk(Catwalk walkway, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float length = walkway.endPoint?.LocalPosition.Z ?? 0f;
        if (length == 0f || along.LengthSquared() == 0f) return;
        walkway.Node.LocalScale = new Vector3(1f, 1f, along.Length() / length);
        walkway.Node.Rotation = Rotations.LookRotation(along, Vectors.Up);
    }
}
