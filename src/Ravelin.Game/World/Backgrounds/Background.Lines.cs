namespace Ravelin.GameWorld;

public partial class Background
{
    /// <summary>Lines of scenery laid along the stage at the first frame.</summary>
    public BackgroundLineObject[] lineObjects = [];

    /// <summary>When set, the way out, the back spawn point and the camera's end come from this line's pieces.</summary>
    public BackgroundLineObject? lineObjectPathPoints;

    private void GenerateLines()
    {
        foreach (BackgroundLineObject line in lineObjects)
        {
            if (!line.Exists()) continue;
            line.stage = stage;
            line.Generate();
        }
    }

    private BackgroundLineElement? PathElement()
    {
        List<BackgroundLineElement>? pieces = lineObjectPathPoints.Exists() ? lineObjectPathPoints.generatedElements : null;
        if (pieces is not { Count: > 0 }) return null;
        return lineObjectPathPoints!.useFirstElementForPath ? pieces[0] : pieces[^1];
    }

    private BackgroundLineElement? LastLineElement() =>
        lineObjectPathPoints.Exists() && lineObjectPathPoints.generatedElements.Count > 0
            ? lineObjectPathPoints.generatedElements[^1]
            : null;
}
