/*
 * Checks the components that pick objects, decorations or meshes at random. Adding one to a node
 * already makes the first pick, so the random seed must be set before that. Later calls to
 * Randomize pick again only when forced, and dontRepeat shuts out the previous pick as long as
 * something else is left.
 */
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Scenery;

public sealed class RandomizerTests
{
    [Fact]
    public void An_object_randomizer_shows_exactly_its_count_and_repeats_under_the_same_seed()
    {
        using var app = new SceneApp();
        Rng.InitState(11);
        (ObjectRandomizer first, Node[] nodes) = Randomizer(count: 2);
        Assert.Equal(2, nodes.Count(n => n.Active));
        // The active nodes are listed in rising order, so the remembered indexes must be sorted as
        // well.
        Assert.Equal(first.lastRandIndexes, Enumerable.Range(0, 5).Where(i => nodes[i].Active));

        // The same seed again, right before the second component makes its pick.
        Rng.InitState(11);
        (ObjectRandomizer again, _) = Randomizer(count: 2);
        Assert.Equal(first.lastRandIndexes, again.lastRandIndexes);
    }

    [Fact]
    public void A_forced_pick_without_repeats_takes_from_the_others()
    {
        using var app = new SceneApp();
        (ObjectRandomizer randomizer, _) = Randomizer(count: 2);
        List<int> before = randomizer.lastRandIndexes!;

        // Unforced, a randomizer that has already picked keeps its pick, down to the same list
        // instance.
        randomizer.Randomize();
        Assert.Same(before, randomizer.lastRandIndexes);
        randomizer.Randomize(forced: true, dontRepeat: true);
        Assert.Equal(2, randomizer.lastRandIndexes!.Count);
        // Two of five props were taken, which leaves three to choose two from. The new pick must
        // go into a new list, or the one held in before would change with it and the two would
        // overlap.
        Assert.Empty(randomizer.lastRandIndexes.Intersect(before));
    }

    [Fact]
    public void A_decoration_with_variants_shows_one_of_them_and_a_list_of_holes_shows_none()
    {
        using var app = new SceneApp();
        Node decoration = SceneApp.Add("Stall");
        Node[] variants = [.. Enumerable.Range(0, 3).Select(i => decoration.AddChild($"Variant {i}"))];
        decoration.AddComponent(new SpawnRandomObjects { objectList = [.. variants] });
        Assert.Single(variants, v => v.Active);

        // With only empty slots there is nothing to show, and the node itself must stay active.
        Node empty = SceneApp.Add("Empty stall");
        empty.AddComponent(new SpawnRandomObjects { objectList = [null, null] });
        Assert.True(empty.Active);
    }

    [Fact]
    public void A_count_of_zero_leaves_the_objects_as_they_were()
    {
        using var app = new SceneApp();
        (ObjectRandomizer randomizer, Node[] nodes) = Randomizer(count: 0);
        Assert.All(nodes, n => Assert.True(n.Active));
        // Null means that no pick was made, so nothing was hidden either.
        Assert.Null(randomizer.lastRandIndexes);
    }

    [Fact]
    public void A_mesh_pick_without_repeats_still_takes_the_only_mesh_and_brings_its_material()
    {
        using var app = new SceneApp();
        Mesh mesh = new();
        Material material = new() { Name = "Painted" };
        Node node = SceneApp.Add("Crate");
        MeshRenderer renderer = node.AddComponent<MeshRenderer>();
        var randomizer = node.AddComponent(new MeshMaterialRandomizer
        {
            meshFilter = renderer,
            meshRenderer = renderer,
            meshes = [mesh],
            materials = [material],
        });
        // Index 0 is the only choice and already the last one, so shutting it out would leave
        // nothing to pick.
        randomizer.Randomize(forced: true, dontRepeat: true);
        Assert.Equal(0, randomizer.lastRandIndex);
        Assert.Same(mesh, renderer.mesh);
        // The material comes from the same index as the mesh, so the two lists must run in
        // parallel.
        Assert.Same(material, renderer.sharedMaterial);
    }

    [Fact]
    public void A_mesh_pick_without_repeats_never_takes_the_last_one_again()
    {
        using var app = new SceneApp();
        Node node = SceneApp.Add("Rock");
        var randomizer = node.AddComponent(new MeshRandomizer { meshes = [new Mesh(), new Mesh(), new Mesh()] });
        // If repeats were possible, each round would have a one in three chance of one, so thirty
        // rounds would hide it only about once in 190,000 runs.
        for (int i = 0; i < 30; i++)
        {
            int last = randomizer.lastRandIndex;
            randomizer.Randomize(forced: true, dontRepeat: true);
            Assert.NotEqual(last, randomizer.lastRandIndex);
        }
    }

    /// <summary>
    /// Builds five active props under one root and adds the randomizer last, since its pick happens
    /// on being added.
    /// </summary>
    private static (ObjectRandomizer, Node[]) Randomizer(int count)
    {
        Node root = SceneApp.Add("Props");
        Node[] nodes = [.. Enumerable.Range(0, 5).Select(i => root.AddChild("Prop" + i))];
        var randomizer = root.AddComponent(new ObjectRandomizer
        {
            objects = [.. nodes],
            activeObjectCount = count,
        });
        return (randomizer, nodes);
    }
}
