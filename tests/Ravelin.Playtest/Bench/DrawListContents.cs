using Ravelin.Desktop.Rendering;

namespace Ravelin.Playtest.Bench;

/// <summary>What a frame asked to be drawn, to read beside its times.</summary>
internal static class DrawListContents
{
    /// <summary>How many of the most drawn meshes the list of a frame names.</summary>
    private const int MostDrawn = 12;

    public static string Describe(DrawList list)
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

    /// <summary>
    /// The calls of the frame just drawn, pass by pass, and the meshes its world drew most often, each with how many
    /// times and with what: the frame to read when the calls are too many.
    /// </summary>
    public static string Busiest(DrawList list)
    {
        var passes = string.Join(", ", Enum.GetValues<DrawPass>().Select(p => $"{p} {DrawCalls.LastFrameOf(p)}"));
        var drawn = list.Meshes
            .GroupBy(d => (d.Mesh.Name, d.Material.Name, d.ShadowOnly, d.Material.Transparent))
            .OrderByDescending(g => g.Count())
            .Take(MostDrawn)
            .Select(g => $"{g.Count()} x {g.Key.Item1} in {g.Key.Item2}" + (g.Key.ShadowOnly ? " (shadow only)" : "")
                + (g.Key.Transparent ? " (see-through)" : "") + $", {g.Sum(d => d.Mesh.TriangleCount)} triangles");
        return $"{DrawCalls.LastFrame} calls: {passes}\n" + Describe(list) + "\n" + string.Join("\n", drawn);
    }
}
