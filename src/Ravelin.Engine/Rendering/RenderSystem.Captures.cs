namespace Ravelin.Engine.Rendering;

internal sealed partial class RenderSystem
{
    /// <summary>
    /// Hands the host every screenshot asked for, with what its camera sees at the picture's own shape. A camera that
    /// is gone or switched off takes no picture, and the request says so rather than waiting for ever.
    /// </summary>
    private static void CollectCaptures(DrawList list)
    {
        IReadOnlyList<ScreenCapture> pending = ScreenCapture.Pending;
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            ScreenCapture capture = pending[i];
            if (!capture.Camera.Exists() || !capture.Camera.Node.ActiveInHierarchy)
            {
                capture.Failed("its camera is gone");
                continue;
            }
            list.Captures.Add(Capture(capture, list.Light));
        }
    }

    private static CaptureView Capture(ScreenCapture capture, LightSetup light)
    {
        float aspect = capture.Width / (float)capture.Height;
        var view = new CaptureView { Capture = capture, View = capture.Camera.View, Light = light };
        Gather(capture.Camera, aspect, view.Meshes, ShadowReach(light), SunOf(light));
        if (capture.Additional is { } over && over.Exists() && over.Node.ActiveInHierarchy)
        {
            view.OverView = over.View;
            Gather(over, aspect, view.OverMeshes, shadowReach: 0f, sun: Vector3.Zero);
        }
        return view;
    }
}
