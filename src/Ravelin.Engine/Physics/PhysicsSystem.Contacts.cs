using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Ravelin.Engine.Physics;

/// <summary>Telling components about the contacts between solid colliders.</summary>
internal sealed partial class PhysicsSystem
{
    /// <summary>Which way the solver's contact normals point, as seen from the first body of a pair.</summary>
    private const float ContactNormalSign = -1f;

    private readonly Collision collision = new();
    private readonly List<ContactReport> reports = [];
    private HashSet<PairKey> touching = [];
    private HashSet<PairKey> touchingBefore = [];

    // The solver keeps only the last substep's push, and a hit is often stopped in the first; so every substep's push
    // on the first body of each solver pair is added up here, for the step's callbacks.
    private readonly Dictionary<(ulong, ulong), Vector3> stepImpulses = [];

    private void AddSubstepImpulses()
    {
        var contacts = world.RawData.ActiveContacts;
        for (int i = 0; i < contacts.Length; i++)
        {
            ref ContactData data = ref contacts[i];
            if ((data.UsageMask & ContactData.MaskContactAll) == 0) continue;
            ref Vector3 sum = ref CollectionsMarshal.GetValueRefOrAddDefault(stepImpulses, ImpulseKey(ref data), out _);
            sum += PushOnFirst(ref data.Contact0, data.UsageMask & ContactData.MaskContact0)
                + PushOnFirst(ref data.Contact1, data.UsageMask & ContactData.MaskContact1)
                + PushOnFirst(ref data.Contact2, data.UsageMask & ContactData.MaskContact2)
                + PushOnFirst(ref data.Contact3, data.UsageMask & ContactData.MaskContact3);
        }
    }

    private static (ulong, ulong) ImpulseKey(ref ContactData data) => (data.Key.Key1, data.Key.Key2);

    private static Vector3 PushOnFirst(ref ContactData.Contact contact, uint used) =>
        used == 0 ? Vector3.Zero : contact.Normal.ToV() * (ContactNormalSign * contact.Impulse);

    /// <summary>
    /// Tells both sides of every touching pair, in the order of the pairs' collider ids. The solver keeps its contacts
    /// in an order of its own that can differ between two runs of the same step, and a callback that draws a random
    /// number or pushes a body must see the same sequence every time; so the step's contacts are taken down first,
    /// then sorted, then told.
    /// </summary>
    private void ReportCollisions()
    {
        (touching, touchingBefore) = (touchingBefore, touching);
        touching.Clear();
        TakeDownContacts();
        reports.Sort(static (x, y) => x.Pair.CompareTo(y.Pair));
        foreach (ContactReport report in reports)
        {
            report.Fill(collision);
            DeliverCollision(report.A, report.Entered);
            collision.Mirror(report.A);
            DeliverCollision(report.B, report.Entered);
        }
        reports.Clear();
    }

    private void TakeDownContacts()
    {
        var contacts = world.RawData.Contacts;
        for (int i = 0; i < contacts.Length; i++)
        {
            ref ContactData data = ref contacts[i];
            if ((data.UsageMask & ContactData.MaskContactAll) == 0) continue;
            if (!collidersByShape.TryGetValue(data.Key.Key1, out Collider? a)
                || !collidersByShape.TryGetValue(data.Key.Key2, out Collider? b)) continue;
            if (!Unsafe.AreSame(ref a.shape!.RigidBody.Data, ref data.Body1.Data)) (a, b) = (b, a);
            var key = new PairKey(a.id, b.id);
            if (!touching.Add(key)) continue;
            bool entered = !touchingBefore.Contains(key);
            if (!Listens(a, entered) && !Listens(b, entered)) continue;
            reports.Add(Describe(ref data, key, a, b, entered));
        }
    }

    private static bool Listens(Collider c, bool entered) =>
        entered ? Has<ICollisionEnterHandler>(c) : Has<ICollisionStayHandler>(c);

    private void DeliverCollision(Collider receiver, bool entered)
    {
        if (!IsLive(receiver)) return;
        if (entered) Deliver(receiver, new CollisionEnterCall(collision));
        else Deliver(receiver, new CollisionStayCall(collision));
    }

    /// <summary>The contact as <paramref name="a"/> sees it, with <paramref name="b"/> on the other side.</summary>
    private ContactReport Describe(ref ContactData data, PairKey key, Collider a, Collider b, bool entered)
    {
        Vector3 origin = data.Body1.Data.Position.ToV();
        // A pair asleep through the whole step was pushed by nothing new.
        stepImpulses.TryGetValue(ImpulseKey(ref data), out Vector3 impulse);
        var report = new ContactReport(key, a, b, entered, VelocityBefore(a) - VelocityBefore(b), impulse);
        AddContact(ref report, ref data.Contact0, data.UsageMask & ContactData.MaskContact0, origin);
        AddContact(ref report, ref data.Contact1, data.UsageMask & ContactData.MaskContact1, origin);
        AddContact(ref report, ref data.Contact2, data.UsageMask & ContactData.MaskContact2, origin);
        AddContact(ref report, ref data.Contact3, data.UsageMask & ContactData.MaskContact3, origin);
        return report;
    }

    private static void AddContact(ref ContactReport report, ref ContactData.Contact contact, uint used, Vector3 origin)
    {
        if (used == 0) return;
        // The solver's normal points from the first body, the receiver here, toward the second.
        report.Add(origin + contact.RelativePosition1.ToV(), contact.Normal.ToV() * ContactNormalSign);
    }

    private static Vector3 VelocityBefore(Collider c) => c.attached is { } body ? body.velocityBeforeStep : Vector3.Zero;

    private static bool Has<T>(Collider c) where T : class
    {
        if (HasOn<T>(c.Node)) return true;
        return c.attached is { } body && body.Node != c.Node && HasOn<T>(body.Node);
    }

    private static bool HasOn<T>(Node node) where T : class
    {
        var list = node.Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T) return true;
        return false;
    }

    /// <summary>Calls the listeners on the collider's node and on its body's node.</summary>
    private static void Deliver<TCall>(Collider receiver, TCall call) where TCall : struct, IContactCall
    {
        Node node = receiver.Node;
        DeliverOn(node, call);
        if (receiver.attached is { } body && body.Node != node && !body.IsDestroyed) DeliverOn(body.Node, call);
    }

    private static void DeliverOn<TCall>(Node node, TCall call) where TCall : struct, IContactCall
    {
        var list = node.Components;
        for (int i = 0; i < list.Count; i++)
        {
            Component c = list[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                call.Call(c);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Contact callback of {c}");
            }
        }
    }

    /// <summary>In the world and switched on: a collider switched off earlier in the step is reached no more.</summary>
    private static bool IsLive(Collider c) => c.registered && c.shape is not null && c.IsActiveAndEnabled;
}
