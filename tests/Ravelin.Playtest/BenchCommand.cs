using Ravelin.Desktop.Rendering;

namespace Ravelin.Playtest;

/// <summary>
/// Runs a scene in the real window without the frame-rate cap and prints where a frame's time goes, part by part,
/// over the frames after a warm-up.
/// </summary>
internal static class BenchCommand
{
    private const int DefaultFrames = 300;

    public static int Run(SceneRun run)
    {
        if (!run.Register()) return 2;
        int measured = run.Frames > 0 ? run.Frames : DefaultFrames;
        var timings = new FrameTimings { WaitForCard = !run.Plain };
        int frame = 0;
        string contents = "";
        int code = run.Open(host =>
        {
            Time.TargetFrameRate = 0;
            frame++;
            if (frame == run.Warmup) timings.Clear();
            if (frame < run.Warmup + measured) return true;
            if (run.Shot is not null) host.SaveScreenshot(Path.GetFullPath(run.Shot));
            if (host.App is { } app) contents = Contents(app.DrawList);
            return false;
        }, timings);
        Console.WriteLine(contents);
        Console.WriteLine(timings.Report());
        return code;
    }

    /// <summary>What the last frame asked to be drawn, to read beside its times.</summary>
    private static string Contents(DrawList list)
    {
        int triangles = 0, shadowOnly = 0, skinned = 0, modelDraws = 0, modelTriangles = 0;
        foreach (MeshDraw draw in list.Meshes)
        {
            triangles += draw.Mesh.TriangleCount;
            if (draw.ShadowOnly) shadowOnly++;
            if (draw.Bones is not null) skinned++;
        }
        foreach (UiModelBatch batch in list.UiModels)
        {
            modelDraws += batch.Meshes.Count;
            foreach (MeshDraw draw in batch.Meshes) modelTriangles += draw.Mesh.TriangleCount;
        }
        return $"world: {list.Meshes.Count} draws ({skinned} skinned, {shadowOnly} for shadows only), {triangles} triangles; "
            + $"{list.Offscreen.Count} offscreen views\n"
            + $"ui: {list.Ui.Count} commands, {list.UiModels.Count} model batches of {modelDraws} draws, {modelTriangles} triangles";
    }
}
