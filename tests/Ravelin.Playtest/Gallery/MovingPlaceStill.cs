namespace Ravelin.Playtest.Gallery;

/// <summary>
/// A background that builds itself in play (a line of pieces, scrolling ground) laid out still, as it stands at the
/// start of a stage of a few waves, since the gallery's copies run none of the game's own set-up.
/// </summary>
internal static class MovingPlaceStill
{
    /// <summary>How far the pieces reach: past the farthest cover a pattern in view holds.</summary>
    private const float LineReach = 60f;

    private const int Segments = 7;

    public static Node Lay(Background template, Node stage)
    {
        Node copy = Stills.Copy(template.Node, stage, Vector3.Zero, Quaternion.Identity);
        LayGround(template, copy);
        BackgroundLineObject[] lines = copy.GetComponentsInChildren<BackgroundLineObject>(includeInactive: true).ToArray();
        foreach (BackgroundLineObject line in lines) LayLine(line, copy);
        return copy;
    }

    private static void LayGround(Background template, Node copy)
    {
        Vector3 at = new(0f, template.groundHeight, -template.scrollStartOffset);
        for (int i = 0; i < Segments && template.segmentTemplates.Length > 0; i++)
        {
            BackgroundSegment segment = template.segmentTemplates[i % template.segmentTemplates.Length];
            Stills.Copy(segment.Node, copy, at, Quaternion.Identity);
            at += new Vector3(0f, 0f, segment.Node.InverseTransformPoint(segment.endPoint.Position).Z);
        }
    }

    private static void LayLine(BackgroundLineObject line, Node copy)
    {
        Vector3 at = line.Node.LocalPosition + new Vector3(0f, 0f, -line.startLength);
        at = Piece(line.elementTemplates.start, 0, copy, at);
        for (int i = 0; at.Z < LineReach && line.elementTemplates.middle.Length > 0; i++)
            at = Piece(line.elementTemplates.middle, i, copy, at);
        Node? end = line.elementTemplates.end.Length > 0 ? PieceAt(line.elementTemplates.end[0], copy, at) : null;
        if (end is not null && line.frontContent is { } front) front.SetParent(end, keepWorldPose: false);
    }

    private static Node PieceAt(BackgroundLineElement piece, Node copy, Vector3 at) => Stills.Copy(piece.Node, copy, at, Quaternion.Identity);

    private static Vector3 Piece(BackgroundLineElement[] pieces, int index, Node copy, Vector3 at)
    {
        if (pieces.Length == 0) return at;
        BackgroundLineElement piece = pieces[index % pieces.Length];
        PieceAt(piece, copy, at);
        return at + new Vector3(0f, 0f, Math.Max(0.1f, piece.Node.InverseTransformPoint(piece.endPoint.Position).Z));
    }
}
