/*
 * Lays lines of scenery from small templates of known length and checks which pieces come out and
 * where they stand. Piece builds a template, and Line puts start, middle and end templates on a
 * line object whose stage has one wave. Generate then fills generatedElements, which the tests
 * read in laying order. Pieces are told apart by node name, which the laid copies share with their
 * templates.
 */
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Backgrounds;

/// <summary>A line of scenery is laid from its start piece past the last wave, and ends on its end piece whatever its middle pieces are.</summary>
public sealed class BackgroundLineTests
{
    /// <summary>
    /// The end point lies the given length ahead, and the next piece starts there. A length of 0
    /// puts it on the piece's own origin, so such a piece gains no ground. The exit point serves as
    /// camera end as well.
    /// </summary>
    private static BackgroundLineElement Piece(string name, float length)
    {
        var root = new Node(name);
        Node end = root.AddChild("End");
        end.LocalPosition = new Vector3(0f, 0f, length);
        Node exit = root.AddChild("Exit");
        exit.LocalPosition = new Vector3(1f, 0f, length / 2f);
        return root.AddComponent(new BackgroundLineElement { endPoint = end, exitPathPoints = [exit], cameraEndPoint = exit });
    }

    /// <summary>A line under a stage whose last wave's pattern stands at z 30, so the line must reach z 40.</summary>
    private static BackgroundLineObject Line(float startLength, BackgroundLineElement[] middle)
    {
        Stage stage = SceneApp.Host<Stage>();
        Node pattern = SceneApp.Add("Pattern");
        pattern.Position = new Vector3(0f, 0f, 30f);
        stage.Waves.Add(new Wave { pattern = pattern.AddComponent<Pattern>() });
        var line = SceneApp.Host<BackgroundLineObject>();
        line.startLength = startLength;
        line.stage = stage;
        line.elementTemplates = new BackgroundLineObject.ElementTemplates
        {
            start = [Piece("Start", 12f)],
            middle = middle,
            end = [Piece("End", 6f)],
        };
        return line;
    }

    private static string[] Names(BackgroundLineObject line) =>
        [.. line.generatedElements.ConvertAll(element => element.Node.Name)];

    /// <summary>
    /// The start piece is 12 long and a middle 10. From z 0 the ends fall at 12, 22, 32 and 42, so
    /// three middles are needed to pass 40. A start length of -30 fits a line begun at z 30, where
    /// the start piece alone reaches 42. A middle without length is laid once and no more, since
    /// repeating it would never bring the line nearer to 40.
    /// </summary>
    public static TheoryData<float, string, string[]> Lines() => new()
    {
        { 0f, "advancing", ["Start", "Middle", "Middle", "Middle", "End"] },
        { -30f, "advancing", ["Start", "End"] },
        { 0f, "none", ["Start", "End"] },
        { 0f, "standing", ["Start", "Middle", "End"] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_reaches_past_the_last_wave_and_ends_on_its_end_piece(float startLength, string middle, string[] pieces)
    {
        using var app = new SceneApp();
        BackgroundElementsFor(middle, out BackgroundLineElement[] middles);
        BackgroundLineObject line = Line(startLength, middles);

        line.Generate();

        Assert.Equal(pieces, Names(line));
        // Each piece must begin exactly where the one before it ends, with no gap or overlap.
        for (int i = 1; i < line.generatedElements.Count; i++)
            Assert.Equal(line.generatedElements[i - 1].endPoint.Position, line.generatedElements[i].Node.Position);
        // The piece before the end piece has to reach z 40 by itself. Without a middle that gains
        // ground the line cannot get there, so only the advancing cases are held to it.
        if (middle == "advancing") Assert.True(line.generatedElements[^2].endPoint.Position.Z >= 40f);
    }

    private static void BackgroundElementsFor(string middle, out BackgroundLineElement[] middles) => middles = middle switch
    {
        "advancing" => [Piece("Middle", 10f)],
        "standing" => [Piece("Middle", 0f)],
        _ => [],
    };

    [Fact]
    public void Laying_again_replaces_the_pieces_and_the_front_content_rides_the_end_piece()
    {
        using var app = new SceneApp();
        BackgroundLineObject line = Line(0f, [Piece("Middle", 10f)]);
        Node gate = line.Node.AddChild("Gate");
        line.frontContent = gate;
        line.Generate();
        // The first laying hung the gate on its own end piece, so the second must carry it over to
        // the new one instead of losing it with the old.
        line.Generate();
        app.Frame();

        // Start, three middles and end make 5; pieces left over from the first laying would raise
        // the count. The frame before gives them time to go.
        Assert.Equal(5, line.Node.Children.Count(child => child.GetComponent<BackgroundLineElement>() is not null));
        Assert.Same(line.generatedElements[^1].Node, gate.Parent);
        Assert.Equal(line.generatedElements[^1].Node.Position, gate.Position);
    }

    [Fact]
    public void A_reversed_line_turns_round_its_middle()
    {
        using var app = new SceneApp();
        BackgroundLineObject line = Line(0f, [Piece("Middle", 10f)]);
        line.reversed = true;
        line.Generate();

        // From the second piece at z 12 to the end piece at z 42, turned about z 27: the end piece now starts at z 12.
        Assert.Equal(12f, line.generatedElements[^1].Node.Position.Z, 3);
        // The position alone would also fit pieces laid in reverse order but still facing forward,
        // so the facing is checked too.
        Assert.Equal(-1f, line.generatedElements[^1].Node.Forward.Z, 3);
    }

    [Fact]
    public void A_background_on_a_line_takes_its_way_out_and_camera_end_from_the_pieces()
    {
        using var app = new SceneApp();
        BackgroundLineObject line = Line(0f, [Piece("Middle", 10f)]);
        var root = new Node("Scenery");
        Background template = root.AddComponent(new Background { endPoint = root.AddChild("End"), enemySpawnPoint = root.AddChild("Spawn") });
        // The line is given to the copy, not the template, so the copy's own end and spawn points
        // compete with those of the line.
        Background background = Objects.Instantiate(template);
        background.lineObjects = [line];
        background.lineObjectPathPoints = line;
        background.stage = line.stage;
        // Nothing here calls Generate: the line is laid in the course of this frame.
        app.Frame();

        BackgroundLineElement last = line.generatedElements[^1];
        Assert.Equal(last.exitPathPoints, background.GetExitPathPoints());
        // The enemies come from the last exit point of the line, although the background has a
        // spawn point of its own.
        Assert.Same(last.exitPathPoints[^1], background.GetEnemySpawnPoint());
        Assert.Same(last.cameraEndPoint, background.GetCameraEndPoint());
        // The switch is read at each call, so it takes effect without laying the line again.
        line.useFirstElementForPath = true;
        Assert.Equal(line.generatedElements[0].exitPathPoints, background.GetExitPathPoints());
    }
}
