namespace Ravelin.Engine.Physics;

/// <summary>The physics world of the running app.</summary>
internal sealed partial class PhysicsSystem : IDisposable
{
    /// <summary>One fixed step: bodies move, then contacts and triggers report.</summary>
    public void Step(float seconds) { }

    /// <summary>After the frame's steps; <paramref name="blend"/> is how far the clock has run into the next step.</summary>
    public void AfterSteps(float blend) { }

    public void Dispose() { }
}
