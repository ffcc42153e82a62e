namespace Ravelin.Playtest.Bench;

/// <summary>What a frame asked to be drawn, to read beside its times.</summary>
internal static class DrawListContents
{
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
}
