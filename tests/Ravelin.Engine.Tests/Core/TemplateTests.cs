/*
 * Checks what copying a node, a component or a data asset carries over. References inside the
 * copied tree must point at the copy's own objects, while assets and outside objects stay shared;
 * authored values are copied and run-time values start fresh. BuildTemplate supplies an inactive
 * tree with a Rig holding one reference in each kind of container, and the first two tests compare
 * its copy with it. The later tests watch a log to see when creation callbacks run, and copy an
 * asset on its own.
 */
namespace Ravelin.Engine.Tests.Core;

public sealed class TemplateTests
{
    private interface ITarget;

    private sealed class Palette : IAsset;

    private sealed class Limit
    {
        public int left = 3;
    }

    private readonly record struct Weighted(Node Node, float Weight);

    private sealed class Button : Component
    {
        public Action? onClick;
    }

    private sealed class Target : Component, ITarget
    {
        public int presses;

        public void Press() => presses++;
    }

    /// <summary>
    /// Holds references directly, through an interface, and inside a list, an array of structs, a
    /// dictionary and a tuple, so that each path of the copying code is exercised. The last fields
    /// differ in visibility and attribute, which decides whether their value is copied.
    /// </summary>
    private sealed class Rig : Component
    {
        public Node? muzzle;
        public ITarget? target;
        public Target? outside;
        public Palette? palette;
        public List<Node> points = [];
        public Weighted[] weighted = [];
        public Dictionary<string, Node> byName = [];
        public Limit limit = new();
        public (Node? Node, int Count) pair;
        public float[] curve = [];
        /// <summary>
        /// The attribute makes a private field count as authored, so the copy gets 42.
        /// </summary>
        [Authored] private int secret;
        /// <summary>
        /// Public but marked as run-time state, so the copy has 0 and not the template's 9.
        /// </summary>
        [Runtime] public int shots;
        /// <summary>
        /// A private field without an attribute is not copied: the template sets 1, yet the copy
        /// has 7 from this initialiser.
        /// </summary>
        private int freshCount = 7;

        public int Secret { get => secret; set => secret = value; }

        public int FreshCount { get => freshCount; set => freshCount = value; }
    }

    private static (Node Template, Rig Rig, Target Target, Node Muzzle, Target Outside) BuildTemplate(TestApp app)
    {
        // The tree is never added to a scene and is switched off, so it serves purely as a pattern
        // to copy from.
        var template = new Node("Turret") { Active = false };
        Node muzzle = template.AddChild("Muzzle");
        var target = muzzle.AddComponent<Target>();
        var button = template.AddChild("Button").AddComponent<Button>();
        // The delegate is bound to the template's target, so a copy has to rebind it to its own
        // target.
        button.onClick = target.Press;
        var outside = app.Scene.AddNode("Outside").AddComponent<Target>();
        var rig = template.AddComponent(new Rig
        {
            muzzle = muzzle,
            target = target,
            outside = outside,
            palette = new Palette(),
            points = [muzzle, template],
            weighted = [new Weighted(muzzle, 2f)],
            byName = new() { ["muzzle"] = muzzle },
            pair = (muzzle, 4),
            curve = [1f, 2f, 3f],
            Secret = 42,
            shots = 9,
            FreshCount = 1,
        });
        return (template, rig, target, muzzle, outside);
    }

    [Fact]
    public void A_copy_remaps_references_into_its_tree_and_shares_assets_and_outside_objects()
    {
        using var app = new TestApp();
        var (template, rig, target, muzzle, outside) = BuildTemplate(app);

        Node copy = Objects.Instantiate(template);
        Rig copied = copy.GetComponent<Rig>()!;
        Node copiedMuzzle = copy.Find("Muzzle")!;
        Target copiedTarget = copiedMuzzle.GetComponent<Target>()!;

        Assert.Same(copiedMuzzle, copied.muzzle);
        Assert.Same(copiedTarget, copied.target);
        Assert.Same(outside, copied.outside);
        Assert.Same(rig.palette, copied.palette);
        Assert.Equal([copiedMuzzle, copy], copied.points);
        Assert.Same(copiedMuzzle, copied.weighted[0].Node);
        Assert.Same(copiedMuzzle, copied.byName["muzzle"]);
        Assert.Same(copiedMuzzle, copied.pair.Node);
        Assert.Equal([1f, 2f, 3f], copied.curve);
        // Equal contents in a different array: a change to one curve cannot reach the other.
        Assert.NotSame(rig.curve, copied.curve);
        // Remapping must write to the copy only and leave the template's own reference alone.
        Assert.Same(muzzle, rig.muzzle);

        // Invoking the copied button must press the copied target, which shows that the delegate's
        // bound object was remapped too.
        copy.Find("Button")!.GetComponent<Button>()!.onClick!();
        Assert.Equal(1, copiedTarget.presses);
        Assert.Equal(0, target.presses);
    }

    [Fact]
    public void Authored_state_is_copied_and_run_time_state_starts_fresh()
    {
        using var app = new TestApp();
        var (template, rig, _, _, _) = BuildTemplate(app);

        // Instantiating a component copies the whole node it sits on and returns the matching
        // component of the copy.
        Rig first = Objects.Instantiate(rig);
        // Limit is a plain class, so it must be cloned: lowering the first copy's count to 2
        // leaves 3 in both the template and the second copy.
        first.limit.left--;
        Rig second = Objects.Instantiate(rig);

        Assert.Equal(42, first.Secret);
        Assert.Equal(0, first.shots);
        Assert.Equal(7, first.FreshCount);
        Assert.Equal(3, second.limit.left);
        Assert.Equal(3, rig.limit.left);
        Assert.False(first.Node.Active);
        Assert.Equal("Turret", first.Node.Name);
        Assert.Null(template.Scene);
    }

    [Fact]
    public void A_live_node_is_copied_as_it_is_authored_and_wakes_in_place()
    {
        using var app = new TestApp();
        var log = new Journal();
        Node live = app.Scene.AddNode("Ricochet");
        live.Position = new Vector3(1, 2, 3);
        var probe = live.AddComponent(new Probe { log = log, label = "live" });
        live.AddChild("Spark").LocalScale = new Vector3(2, 2, 2);
        app.Frame();
        // Drops what the original probe logged when it woke, so that only the copy's callbacks
        // remain to be compared.
        log.Clear();
        Node parent = app.Scene.AddNode("Parent");
        parent.Position = new Vector3(10, 0, 0);

        Probe copy = Objects.Instantiate(probe, new Vector3(0, 5, 0), Rotations.Euler(0, 90, 0), parent);

        // Checked without running a frame, because the copy must wake within the Instantiate call.
        // The label was copied, and both probes write to the same log.
        Assert.Equal(["live:create", "live:enable"], log);
        Assert.Same(parent, copy.Node.Parent);
        // The parent sits at x = 10, yet Position is exactly the value passed in, so the parent's
        // offset is not added.
        Assert.Equal(new Vector3(0, 5, 0), copy.Node.Position);
        Assert.Equal(new Vector3(2, 2, 2), copy.Node.Find("Spark")!.LocalScale);
        Assert.Equal(new Vector3(1, 2, 3), live.Position);
    }

    [Fact]
    public void A_copy_can_be_prepared_before_its_creation_callbacks_run()
    {
        using var app = new TestApp();
        var log = new Journal();
        Node live = app.Scene.AddNode("Card");
        live.AddChild("Model").AddComponent(new Probe { log = log, label = "model" });
        app.Frame();
        log.Clear();

        // The callback runs after the tree is copied but before its components are created, so a
        // label set here already shows in the first logged event.
        Node copy = Objects.Instantiate(live, null, prepared =>
        {
            Assert.Empty(log);
            prepared.GetComponentInChildren<Probe>()!.label = "prepared";
            prepared.Name = "Card 1";
        });

        Assert.Equal(["prepared:create", "prepared:enable"], log);
        Assert.Equal("Card 1", copy.Name);
        // Preparing the copy must not leave the source node switched off.
        Assert.True(live.ActiveInHierarchy);
    }

    [Fact]
    public void A_data_asset_copy_keeps_its_name_and_copies_its_records()
    {
        var original = new Campaign { Name = "Airfield", limits = [new Limit()], spawned = 5 };

        Campaign copy = original.Copy<Campaign>();
        // Changes a record in the copy to prove that the list's elements were cloned and not
        // merely the list; the original keeps 3.
        copy.limits[0].left = 0;

        Assert.Equal("Airfield", copy.Name);
        Assert.Equal(3, original.limits[0].left);
        // The run-time field falls back to 0 instead of carrying over the original's 5.
        Assert.Equal(0, copy.spawned);
    }

    private sealed class Campaign : Asset
    {
        public List<Limit> limits = [];
        [Runtime] public int spawned;
    }
}
