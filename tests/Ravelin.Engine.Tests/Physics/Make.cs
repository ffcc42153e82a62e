/*
 * Builds the simple bodies and colliders that the physics tests share, and records the callbacks
 * they cause. The builders put a node's components on before adding it to the scene, so it joins
 * complete. A test attaches ContactLog to a node to hear its contacts, then reads events for their
 * order or hits for the details of each first touch.
 */
namespace Ravelin.Engine.Tests.Physics;

/// <summary>Small builders for the physics tests.</summary>
internal static class Make
{
    /// <summary>
    /// The node gets a collider but no Body, so it stays where it is put.
    /// </summary>
    public static Node Box(Scene scene, string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var node = new Node(name) { Layer = layer, Position = position };
        node.AddComponent(new BoxCollider { Size = size });
        return scene.Add(node);
    }

    /// <summary>
    /// Centred at -0.5 and 1 m thick, so its top lies at y = 0, and it reaches 20 m from the middle
    /// to each side.
    /// </summary>
    public static Node Floor(Scene scene) => Box(scene, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));

    public static Node Ball(Scene scene, string name, Vector3 position, float radius = 0.5f, bool trigger = false,
        int layer = 0)
    {
        var node = new Node(name) { Layer = layer, Position = position };
        node.AddComponent(new Body());
        node.AddComponent(new SphereCollider { Radius = radius, IsTrigger = trigger });
        return scene.Add(node);
    }

    /// <summary>A trigger ball flying without gravity, as a shot does.</summary>
    public static Node Shot(Scene scene, string name, Vector3 position, Vector3 velocity, float radius = 0.1f)
    {
        var node = new Node(name) { Position = position };
        var body = node.AddComponent(new Body { UseGravity = false });
        node.AddComponent(new SphereCollider { Radius = radius, IsTrigger = true });
        scene.Add(node);
        // Set once the body is in the scene, unlike the other settings, which are made before.
        body.Velocity = velocity;
        return node;
    }
}

/// <summary>Writes down every contact callback it hears, in order.</summary>
internal sealed class ContactLog : Component, ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler,
    ICollisionEnterHandler, ICollisionStayHandler
{
    public readonly List<string> events = [];
    /// <summary>
    /// Filled by OnCollisionEnter alone, so it holds one entry for each new contact. The values are
    /// taken out of the Collision instead of keeping the object itself.
    /// </summary>
    public readonly List<(Vector3 Normal, Vector3 Impulse, Vector3 RelativeVelocity, Vector3 Point)> hits = [];
    public Action<Collider>? onEnter = null;

    public void OnTriggerEnter(Collider other)
    {
        events.Add("enter " + other.Node.Name);
        // Called after the entry is written, so the callback already finds its own event in the
        // log.
        onEnter?.Invoke(other);
    }

    public void OnTriggerStay(Collider other) => events.Add("stay " + other.Node.Name);

    public void OnTriggerExit(Collider other) => events.Add("exit " + other.Node.Name);

    public void OnCollisionEnter(Collision collision)
    {
        events.Add("hit " + collision.Node.Name);
        hits.Add((collision.Normal, collision.Impulse, collision.RelativeVelocity, collision.Point));
    }

    public void OnCollisionStay(Collision collision) => events.Add("touch " + collision.Node.Name);

    /// <summary>
    /// Matches the whole entry, verb and node name, as in "hit Floor"; part of an entry counts as
    /// nothing.
    /// </summary>
    public int Count(string what) => events.Count(e => e == what);
}
