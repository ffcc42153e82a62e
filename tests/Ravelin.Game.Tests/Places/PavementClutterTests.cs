/*
 * Builds normal street segments under a range of seeds and looks at the clutter on their
 * pavements. Lay seeds the shared generator, builds a segment in the running app and flattens the
 * clutter's node tree into one string, so that two builds compare as text. The test also gathers
 * the crate meshes and parasol canvases it meets, to show that the seed really changes them.
 */
using Ravelin.Content.Places.OldTown;
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Places;

/// <summary>The odd things on the old town's pavements differ from stretch to stretch, and a stretch laid again is the same.</summary>
public sealed class PavementClutterTests
{
    [Fact]
    public void Crates_and_cafes_vary_by_the_seed_and_repeat_under_it()
    {
        using var app = new SceneApp();
        var crateMeshes = new HashSet<Mesh>();
        var canvases = new HashSet<Material>();
        for (int seed = 0; seed < 40; seed++)
        {
            string laid = Lay(seed, out Node spot);
            // Lay seeds again before building, so nothing drawn in the first build may leak into
            // the second.
            Assert.Equal(laid, Lay(seed, out _));
            if (spot.Find("Crates") is { Active: true } crates) crateMeshes.Add(crates.GetComponent<MeshRenderer>()!.mesh!);
            if (spot.Find("Cafe") is not { Active: true } cafe) continue;
            Assert.Equal(2, cafe.Children.Count(child => child.Name == "Chair" && child.Active));
            MeshRenderer parasol = cafe.Find("Parasol")!.GetComponent<MeshRenderer>()!;
            int canopy = Array.IndexOf(PavementClutter.ParasolCanvases, parasol.sharedMaterial);
            // The canvas decides the shape: index 1 goes with the square mesh, the other indexes
            // with the round one.
            Assert.Equal(canopy == 1 ? PavementClutter.SquareParasol : PavementClutter.RoundParasol, parasol.mesh);
            canvases.Add(parasol.sharedMaterial!);
        }
        Assert.Equal(3, crateMeshes.Count);
        Assert.Equal(PavementClutter.ParasolCanvases.Length, canvases.Count);
    }

    /// <summary>A stretch of street laid under a seed, and what its pavement shows.</summary>
    private static string Lay(int seed, out Node spot)
    {
        Rng.InitState(seed);
        Node segment = StreetSegment.Build(SceneApp.Add("Street"), SegmentKind.Normal, Vector3.Zero);
        spot = segment.Find("Pavement clutter")!;
        return string.Join(",", spot.SelfAndDescendants().Select(node =>
            $"{node.Name}:{node.Active}:{node.GetComponent<MeshRenderer>()?.mesh?.Name}:{node.GetComponent<MeshRenderer>()?.sharedMaterial?.Name}"));
    }
}
