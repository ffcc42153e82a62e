namespace Ravelin.Engine.Physics;

// Components on a collider's node, or on the node of the body that carries it, implement these to hear of contacts.
// Only enabled components on active nodes are called.

/// <summary>Once, when another collider first overlaps a trigger (either of the two may be the trigger).</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Every physics step after the enter, while the overlap lasts.</summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay(Collider other);
}

/// <summary>Once, in the step in which the overlap ends or the other collider goes away.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}

/// <summary>Once, when two solid colliders start touching and at least one of them is on a moving body.</summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Every physics step after the enter, while they keep touching.</summary>
public interface ICollisionStayHandler
{
    void OnCollisionStay(Collision collision);
}
