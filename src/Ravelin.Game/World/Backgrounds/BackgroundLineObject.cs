namespace Ravelin.GameWorld;

/// <summary>
/// A line of scenery laid along the stage when its background starts: a start piece, as many middle pieces as it takes
/// to reach past the last wave, and an end piece, which carries whatever stands at the line's far end.
/// </summary>
public sealed class BackgroundLineObject : Component
{
    public enum ElementType
    {
        Start = 0,
        Middle = 1,
        End = 2,
    }

    /// <summary>The pieces a line is made of, by kind.</summary>
    public sealed class ElementTemplates
    {
        public BackgroundLineElement[] start = [];
        public BackgroundLineElement[] middle = [];
        public BackgroundLineElement[] end = [];
    }

    /// <summary>How far behind the line object the start piece begins.</summary>
    public float startLength;

    /// <summary>How far beyond the last wave's pattern the line must reach.</summary>
    public float endLength = 10f;

    /// <summary>The finished line is turned round, so that it runs back toward the player.</summary>
    public bool reversed;

    /// <summary>The background's way out comes from the first piece instead of the last.</summary>
    public bool useFirstElementForPath;

    public ElementTemplates elementTemplates = new();

    /// <summary>Scenery that moves onto the end piece once the line is laid.</summary>
    public Node? frontContent;

    public Stage? stage { get; set; }

    /// <summary>The end of the line laid so far.</summary>
    public Node? endPoint { get; private set; }

    public List<BackgroundLineElement> generatedElements { get; } = [];

    /// <summary>Lays the line afresh from the start piece to the end piece.</summary>
    public void Generate()
    {
        ClearElements();
        Vector3 start = Node.Position + Node.Rotation.Rotate(new Vector3(0f, 0f, -startLength));
        GenerateElement(ElementType.Start, start, Node.Rotation);
        GenerateMiddle();
        BackgroundLineElement? last = GenerateElement(ElementType.End);
        if (last is not null && frontContent.Exists())
        {
            frontContent.SetParent(last.Node, keepWorldPose: false);
            frontContent.LocalPosition = Vector3.Zero;
            frontContent.LocalRotation = Quaternion.Identity;
        }
        if (reversed) TurnRound();
    }

    /// <summary>
    /// Middle pieces until the line reaches past the last wave. A piece that does not carry the line forward would
    /// never get there, so the line then ends where it is.
    /// </summary>
    private void GenerateMiddle()
    {
        float goal = GoalZ();
        while (endPoint.Exists() && endPoint.Position.Z < goal)
        {
            float before = endPoint.Position.Z;
            if (GenerateElement(ElementType.Middle) is null || endPoint.Position.Z <= before) return;
        }
    }

    private float GoalZ()
    {
        List<Wave>? waves = stage.Exists() ? stage.Waves : null;
        float lastPattern = waves is { Count: > 0 } && waves[^1].pattern is { } pattern ? pattern.Node.Position.Z : Node.Position.Z;
        return lastPattern + endLength;
    }

    public void ClearElements()
    {
        endPoint = Node;
        foreach (BackgroundLineElement element in generatedElements)
            if (element.Exists()) Objects.Destroy(element.Node);
        generatedElements.Clear();
    }

    /// <summary>A random piece of the kind at the line's end, which then moves to the new piece's end.</summary>
    public BackgroundLineElement? GenerateElement(ElementType type) =>
        endPoint.Exists() ? GenerateElement(type, endPoint.Position, endPoint.Rotation) : null;

    public BackgroundLineElement? GenerateElement(ElementType type, Vector3 position, Quaternion rotation)
    {
        BackgroundLineElement? template = TemplatesOf(type).GetRandomOrDefault();
        if (template is null) return null;
        BackgroundLineElement element = Objects.Instantiate(template, position, rotation, Node);
        generatedElements.Add(element);
        endPoint = element.endPoint;
        return element;
    }

    private BackgroundLineElement[] TemplatesOf(ElementType type) => type switch
    {
        ElementType.Start => elementTemplates.start,
        ElementType.Middle => elementTemplates.middle,
        _ => elementTemplates.end,
    };

    /// <summary>Half a turn about the middle of the line, from its second piece to its last.</summary>
    private void TurnRound()
    {
        if (generatedElements.Count < 2) return;
        Vector3 pivot = (generatedElements[1].Node.Position + generatedElements[^1].Node.Position) * 0.5f;
        Node.RotateAround(pivot, Vectors.Up, 180f);
    }
}
