namespace Ravelin.Engine.Physics;

/// <summary>
/// What a collision callback is told about a contact. The engine reuses one instance: read it inside the callback
/// and keep copies of the values, not the object.
/// </summary>
public sealed class Collision
{
    internal const int MaxContacts = 4;

    private readonly ContactPoint[] contacts = new ContactPoint[MaxContacts];

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;

    public Node Node => Collider.Node;

    /// <summary>The other collider's body, if any.</summary>
    public Body? Body => Collider.AttachedBody;

    /// <summary>The receiver's velocity minus the other's, as they met, before the contact pushed them apart.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    /// <summary>The total push of the contact on the receiver in this step, in newton-seconds.</summary>
    public Vector3 Impulse { get; private set; }

    public int ContactCount { get; private set; }

    public ContactPoint GetContact(int index) =>
        (uint)index < (uint)ContactCount ? contacts[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The first contact's point.</summary>
    public Vector3 Point => ContactCount > 0 ? contacts[0].Point : Vector3.Zero;

    /// <summary>The first contact's normal, pointing toward the receiver.</summary>
    public Vector3 Normal => ContactCount > 0 ? contacts[0].Normal : Vector3.Zero;

    internal void Reset(Collider other, Vector3 relativeVelocity, Vector3 impulse)
    {
        Collider = other;
        RelativeVelocity = relativeVelocity;
        Impulse = impulse;
        ContactCount = 0;
    }

    internal void Add(Vector3 point, Vector3 normal)
    {
        if (ContactCount < MaxContacts) contacts[ContactCount++] = new ContactPoint(point, normal);
    }

    /// <summary>The same contact as the other side sees it.</summary>
    internal void Mirror(Collider receiverCollider)
    {
        Collider = receiverCollider;
        RelativeVelocity = -RelativeVelocity;
        Impulse = -Impulse;
        for (int i = 0; i < ContactCount; i++) contacts[i] = contacts[i] with { Normal = -contacts[i].Normal };
    }
}
