/*
 * Wraps each kind of contact callback with its argument, so one dispatcher can offer any of them
 * to a component through Call, which does nothing when the component lacks the matching handler
 * interface.
 */
namespace Ravelin.Engine.Physics;

/// <summary>One kind of contact callback, carried to the components that listen for it.</summary>
internal interface IContactCall
{
    void Call(Component receiver);
}

internal readonly struct TriggerEnterCall(Collider other) : IContactCall
{
    public void Call(Component receiver) => (receiver as ITriggerEnterHandler)?.OnTriggerEnter(other);
}

internal readonly struct TriggerStayCall(Collider other) : IContactCall
{
    public void Call(Component receiver) => (receiver as ITriggerStayHandler)?.OnTriggerStay(other);
}

internal readonly struct TriggerExitCall(Collider other) : IContactCall
{
    public void Call(Component receiver) => (receiver as ITriggerExitHandler)?.OnTriggerExit(other);
}

/// <summary>
/// Holds a reference to the reused record, not a copy, so the record must stay filled for this
/// receiver until Call returns.
/// </summary>
internal readonly struct CollisionEnterCall(Collision collision) : IContactCall
{
    public void Call(Component receiver) => (receiver as ICollisionEnterHandler)?.OnCollisionEnter(collision);
}

internal readonly struct CollisionStayCall(Collision collision) : IContactCall
{
    public void Call(Component receiver) => (receiver as ICollisionStayHandler)?.OnCollisionStay(collision);
}
