using System.Runtime.CompilerServices;

namespace Ravelin.Engine.Physics;

/// <summary>
/// One touching pair of a step, taken down from the solver before any callback runs, as <see cref="A"/> sees it.
/// </summary>
internal struct ContactReport(PairKey pair, Collider a, Collider b, bool entered, Vector3 relativeVelocity, Vector3 impulse)
{
    private Points points;
    private int count;

    public PairKey Pair { get; } = pair;

    public Collider A { get; } = a;

    public Collider B { get; } = b;

    public bool Entered { get; } = entered;

    public void Add(Vector3 point, Vector3 normal)
    {
        if (count < Collision.MaxContacts) points[count++] = new ContactPoint(point, normal);
    }

    /// <summary>Puts the contact into the shared record, for the callbacks of <see cref="A"/>.</summary>
    public readonly void Fill(Collision collision)
    {
        collision.Reset(B, relativeVelocity, impulse);
        for (int i = 0; i < count; i++) collision.Add(points[i].Point, points[i].Normal);
    }

    [InlineArray(Collision.MaxContacts)]
    private struct Points
    {
        private ContactPoint first;
    }
}
