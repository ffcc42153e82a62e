namespace Ravelin.Engine.Tests.Animation;

/// <summary>A small figure: Root → Body → Arm, with clips that hold the arm at plain positions.</summary>
internal static class AnimationFixture
{
    /// <summary>A clip that holds the named node at x = <paramref name="x"/>.</summary>
    public static AnimationClip Hold(string name, float x, string target = "Arm", float length = 1f, bool loop = false) =>
        new AnimationClip(name, length, loop).Position(target, (0f, x, 0f, 0f));

    /// <summary>A clip that slides the arm from x = 0 to x = 10 over a second.</summary>
    public static AnimationClip Slide(bool loop = false) =>
        new AnimationClip("Slide", 1f, loop).Position("Arm", (0f, 0f, 0f, 0f), (1f, 10f, 0f, 0f));

    public static (Node Root, Node Arm, Animator Animator) Figure(TestApp app, AnimationController controller)
    {
        var root = new Node("Root");
        Node body = root.AddChild("Body");
        Node arm = body.AddChild("Arm");
        Animator animator = root.AddComponent(new Animator { Controller = controller });
        app.Scene.Add(root);
        return (root, arm, animator);
    }

    /// <summary>Idle and Moved, with triggers, a bool and an int that lead between them.</summary>
    public static AnimationController TwoStates(float fade = 0f) => new AnimationController("TwoStates")
        .Trigger("Go").Trigger("Back").Bool("Moving").Int("Mode").Float("Pace", 1f)
        .State("Idle", Hold("Idle", 0f))
        .State("Moved", Hold("Moved", 10f, length: 0.5f), speedBy: "Pace")
        .Transition("Idle", "Moved", fade, When.Trigger("Go"))
        .Transition("Idle", "Moved", fade, When.On("Moving"))
        .Transition("Idle", "Moved", fade, When.Is("Mode", 2))
        .Transition("Moved", "Idle", fade, When.Trigger("Back"));
}
