/*
 * Checks how draws are gathered into batches that one call can draw together. Draws are built with
 * their x position as a label, DrawBatches.Gather receives them with a list of indices giving the
 * order, and the batches are read back as text or by size. A batch shares mesh and mirroring, and
 * material too when asked; draws with bones stay alone.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class DrawBatchesTests
{
    private static readonly Mesh Crate = Named("Crate"), Barrel = Named("Barrel"), Soldier = Named("Soldier");
    private static readonly Material Painted = new() { Name = "Painted" }, Burnt = new() { Name = "Burnt" };

    private static Mesh Named(string name)
    {
        Mesh mesh = RenderFixtures.Cube();
        mesh.Name = name;
        return mesh;
    }

    /// <summary>
    /// The scale comes before the translation, so M41 stays the plain x even when mirrored: 4 reads
    /// as 4, where the other order would give -4.
    /// </summary>
    private static MeshDraw At(Mesh mesh, Material material, float x, bool mirrored = false, bool bones = false) => new()
    {
        Mesh = mesh,
        Material = material,
        World = Matrix4x4.CreateScale(mirrored ? -1f : 1f, 1f, 1f) * Matrix4x4.CreateTranslation(x, 0f, 0f),
        Bones = bones ? [Matrix4x4.Identity] : null,
    };

    /// <summary>Each batch as its mesh and the places of its draws, "Crate 0 1", in the order they come.</summary>
    private static string Batches(DrawBatches batches)
    {
        var found = new List<string>();
        for (int b = 0; b < batches.Count; b++)
        {
            var places = new List<string>();
            foreach (Matrix4x4 world in batches.Worlds(b)) places.Add($"{world.M41:0}");
            // SizeOf must agree with the number of matrices that Worlds hands out.
            Assert.Equal(places.Count, batches.SizeOf(b));
            found.Add($"{batches.Lead(b).Mesh.Name}{(batches.Mirrored(b) ? " mirrored" : "")} {string.Join(' ', places)}");
        }
        return string.Join(", ", found);
    }

    /// <summary>
    /// By material, the Burnt crate at 3 stands apart; without it, that crate joins the others as
    /// "Crate 0 1 3 5". The mirrored crate is kept separate both ways. The crate at 5 joins the
    /// first batch although other draws lie between.
    /// </summary>
    [Theory]
    [InlineData(true, "Crate 0 1 5, Barrel 2, Crate 3, Crate mirrored 4, Soldier 6, Soldier 7")]
    [InlineData(false, "Crate 0 1 3 5, Barrel 2, Crate mirrored 4, Soldier 6, Soldier 7")]
    public void Repeats_of_a_mesh_gather_where_the_first_stood_and_bound_meshes_go_alone(bool byMaterial, string expected)
    {
        List<MeshDraw> draws =
        [
            At(Soldier, Painted, 7, bones: true), At(Crate, Painted, 0), At(Crate, Painted, 1), At(Barrel, Painted, 2),
            At(Crate, Burnt, 3), At(Crate, Painted, 4, mirrored: true), At(Crate, Painted, 5), At(Soldier, Painted, 6, bones: true),
            At(Barrel, Painted, 9),
        ];
        var batches = new DrawBatches();
        // Left over from an earlier pass: nothing of it may show in the next.
        batches.Gather(draws, [8, 0], byMaterial);

        // Index 0, the soldier at 7, is named last and so comes last: the index list sets the
        // order, not the draw list. Index 8, the barrel at 9, is left out, so it would show up
        // only if the earlier gather leaked through.
        batches.Gather(draws, [1, 2, 3, 4, 5, 6, 7, 0], byMaterial);

        Assert.Equal(expected, Batches(batches));
    }

    [Fact]
    public void A_batch_holds_as_many_draws_as_one_call_takes_and_the_rest_start_another()
    {
        int count = DrawBatches.MaxSize * 2 + 3;
        List<MeshDraw> draws = [.. Enumerable.Range(0, count).Select(i => At(Crate, Painted, i))];
        var batches = new DrawBatches();

        batches.Gather(draws, [.. Enumerable.Range(0, count)], byMaterial: true);

        Assert.Equal([DrawBatches.MaxSize, DrawBatches.MaxSize, 3], Enumerable.Range(0, batches.Count).Select(batches.SizeOf));
        // The last batch starts just after two full ones and ends with the last draw, so none is
        // lost, repeated or reordered at the split.
        Assert.Equal(DrawBatches.MaxSize * 2, batches.Worlds(2)[0].M41);
        Assert.Equal(count - 1, batches.Worlds(2)[^1].M41);
    }
}
