/*
 * Turns the waking, sleeping and destruction of nodes into component callbacks. Activate and
 * ComponentAdded create a component once and then enable it; enabling puts it in the per-frame
 * lists whose callbacks its type overrides and queues it for OnStart. RunStarts empties that
 * queue, and a component gets per-frame callbacks only once it has started. RequestDestroy only
 * marks and queues, while RunDestroys and DestroyNow do the work. Callbacks may add, disable or
 * destroy components, so flags are set before the calls and lists are walked by index. An
 * exception from a callback is logged and does not stop the others.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ravelin.Engine.Scenes;

/// <summary>
/// Runs the callbacks of components as their nodes wake, sleep and die, and keeps the per-frame callback lists.
/// </summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Reflection runs about once per component type; later enables read the cached answer.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Overrides> overridesByType = new();

    private readonly CallbackList updates = new(static c => c.CallUpdate(), static (c, i) => c.slots.Update = i);
    private readonly CallbackList lates = new(static c => c.CallLateUpdate(), static (c, i) => c.slots.Late = i);
    private readonly CallbackList physics = new(static c => c.CallPhysicsStep(), static (c, i) => c.slots.Physics = i);
    private readonly List<Component> pendingStarts = [];
    private readonly List<IEngineObject> pendingDestroys = [];

    private static Lifecycle Current => App.Current.lifecycle;

    // Called from nodes and components.

    public static void Activate(Node node)
    {
        List<Component> list = node.components;
        // The count is read again each turn, so components added by an OnCreate are visited too.
        for (int i = 0; i < list.Count; i++)
        {
            Component c = list[i];
            if (c.IsDestroyed) continue;
            Create(c);
            // OnCreate may have destroyed the node or switched it off; components not yet reached
            // are then left uncreated.
            if (node.IsDoomed() || !node.ActiveInHierarchy) return;
            if (c.Enabled && !c.DestroyRequested) Current.Enable(c);
        }
    }

    public static void Deactivate(Node node)
    {
        List<Component> list = node.components;
        for (int i = 0; i < list.Count; i++)
        {
            Component c = list[i];
            // Routines end with the node's activity, even those of disabled components. Switching
            // off only the component goes through EnabledChanged, which leaves them running.
            c.routineHost?.StopAll();
            if (c.LiveEnabled) Current.Disable(c);
        }
    }

    public static void ComponentAdded(Component c)
    {
        Create(c);
        if (c.Enabled && !c.DestroyRequested && !c.Node.DestroyRequested && c.Node.ActiveInHierarchy) Current.Enable(c);
    }

    public static void EnabledChanged(Component c)
    {
        // Before creation or on an inactive node only the flag changes; Activate reads it when the
        // node wakes.
        if (!c.Created || c.IsDestroyed || !c.Node.ActiveInHierarchy) return;
        if (c.Enabled && !c.LiveEnabled && !c.DestroyRequested) Current.Enable(c);
        else if (!c.Enabled && c.LiveEnabled) Current.Disable(c);
    }

    private static void Create(Component c)
    {
        if (c.Created) return;
        // Set before the call, so OnCreate runs once even if it throws or leads back here.
        c.Created = true;
        Guard(c, static x => x.CallCreate(), "OnCreate");
    }

    private void Enable(Component c)
    {
        // A component added by a sibling's creation callback was enabled on arrival.
        if (c.LiveEnabled) return;
        // The flag and the list entries are in place before OnEnabled runs, so a component that
        // disables itself there is taken out again by Disable.
        c.LiveEnabled = true;
        Overrides o = OverridesOf(c.GetType());
        if (o.Update) updates.Add(c);
        if (o.Late) lates.Add(c);
        if (o.Physics) physics.Add(c);
        // AwaitingStart outlives a disable, so switching a component off and on does not queue it
        // twice.
        if (!c.Started && !c.AwaitingStart)
        {
            c.AwaitingStart = true;
            pendingStarts.Add(c);
        }
        Guard(c, static x => x.CallEnabled(), "OnEnabled");
    }

    private void Disable(Component c)
    {
        c.LiveEnabled = false;
        updates.Remove(c, c.slots.Update);
        lates.Remove(c, c.slots.Late);
        physics.Remove(c, c.slots.Physics);
        Guard(c, static x => x.CallDisabled(), "OnDisabled");
    }

    // The phases of a frame.

    /// <summary>Runs the first-frame callbacks of everything enabled since, including what those create.</summary>
    /// <remarks>
    /// Components switched off before their turn keep their place, so that they start in their original order once
    /// they are switched on again.
    /// </remarks>
    public void RunStarts()
    {
        // Components not ready are moved to the front as the loop goes. With A off, B on and C
        // off, B starts and the list ends as A, C. Those enabled by an OnStart are appended and
        // reached in the same pass.
        int kept = 0;
        for (int i = 0; i < pendingStarts.Count; i++)
        {
            Component c = pendingStarts[i];
            if (c.IsDestroyed || c.Started)
            {
                c.AwaitingStart = false;
                continue;
            }
            if (!c.LiveEnabled || c.DestroyRequested || c.Node.DestroyRequested)
            {
                pendingStarts[kept++] = c;
                continue;
            }
            // Set before the call, so a throwing OnStart is not tried again and the component
            // still gets its frame callbacks.
            c.Started = true;
            c.AwaitingStart = false;
            Guard(c, static x => x.CallStart(), "OnStart");
        }
        pendingStarts.RemoveRange(kept, pendingStarts.Count - kept);
    }

    public void RunUpdates() => updates.Run("OnUpdate");

    public void RunLateUpdates() => lates.Run("OnLateUpdate");

    public void RunPhysicsSteps() => physics.Run("OnPhysicsStep");

    /// <summary>
    /// The mark keeps a second request from queuing the same target again.
    /// </summary>
    public void RequestDestroy(IEngineObject target)
    {
        switch (target)
        {
            case Node node when !node.IsDestroyed && !node.DestroyRequested:
                node.DestroyRequested = true;
                pendingDestroys.Add(node);
                break;
            case Component c when !c.IsDestroyed && !c.DestroyRequested:
                c.DestroyRequested = true;
                pendingDestroys.Add(c);
                break;
        }
    }

    public void RunDestroys()
    {
        // Destroys requested by callbacks during this loop are appended and handled in the same
        // pass.
        for (int i = 0; i < pendingDestroys.Count; i++)
        {
            switch (pendingDestroys[i])
            {
                case Node node: DestroyNow(node); break;
                case Component c: DestroyNow(c); break;
            }
        }
        pendingDestroys.Clear();
    }

    /// <summary>
    /// Activity is refreshed before the OnDestroyed calls, and the node is detached only after the
    /// whole tree below it has had them.
    /// </summary>
    public static void DestroyNow(Node node)
    {
        if (node.IsDestroyed) return;
        node.DestroyRequested = true;
        node.MarkDestroyed();
        node.RefreshActivityForDestroy();
        CallDestroyed(node);
        node.DetachFromCurrent();
    }

    /// <summary>
    /// A node's own components come before its children. One that was never created gets no
    /// OnDestroyed, and IsDestroyed turns true only after the callback.
    /// </summary>
    private static void CallDestroyed(Node node)
    {
        List<Component> list = node.components;
        for (int i = 0; i < list.Count; i++)
        {
            Component c = list[i];
            if (c.IsDestroyed) continue;
            c.routineHost?.StopAll();
            if (c.Created) Guard(c, static x => x.CallDestroyed(), "OnDestroyed");
            c.IsDestroyed = true;
        }
        for (int i = 0; i < node.ChildCount; i++)
        {
            Node child = node.GetChild(i);
            child.MarkDestroyed();
            CallDestroyed(child);
        }
    }

    /// <summary>
    /// The order is routines, OnDisabled, OnDestroyed, then removal from the node, so both
    /// callbacks still find the component attached.
    /// </summary>
    public static void DestroyNow(Component c)
    {
        if (c.IsDestroyed) return;
        c.DestroyRequested = true;
        c.routineHost?.StopAll();
        if (c.LiveEnabled) Current.Disable(c);
        if (c.Created) Guard(c, static x => x.CallDestroyed(), "OnDestroyed");
        c.IsDestroyed = true;
        c.Node.components.Remove(c);
    }

    private static void Guard(Component c, Action<Component> callback, string what)
    {
        try
        {
            callback(c);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{what} of {c}");
        }
    }

    private static Overrides OverridesOf(Type type) => overridesByType.GetOrAdd(type, static t => new Overrides(
        Overridden(t, "OnUpdate"),
        Overridden(t, "OnLateUpdate"),
        Overridden(t, "OnPhysicsStep")));

    /// <summary>
    /// The lookup finds the most derived declaration; if that is Component itself, the callback is
    /// empty and the type stays out of the list.
    /// </summary>
    private static bool Overridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.DeclaringType
        != typeof(Component);

    private readonly record struct Overrides(bool Update, bool Late, bool Physics);

    /// <summary>Components that take one per-frame callback, in the order they were enabled.</summary>
    private sealed class CallbackList(Action<Component> call, Action<Component, int> setSlot)
    {
        private readonly List<Component?> items = [];
        /// <summary>
        /// Counts the nulls left by Remove since the last compaction.
        /// </summary>
        private int holes;

        public void Add(Component c)
        {
            setSlot(c, items.Count);
            items.Add(c);
        }

        public void Remove(Component c, int slot)
        {
            // Comparing the item with the component makes removal harmless for one not in this
            // list, whatever its slot says.
            if (slot < 0 || slot >= items.Count || items[slot] != c) return;
            // Leaves a hole instead of shifting, so a Run in progress neither skips nor repeats a
            // component.
            items[slot] = null;
            setSlot(c, -1);
            holes++;
        }

        public void Run(string what)
        {
            for (int i = 0; i < items.Count; i++)
            {
                Component? c = items[i];
                // A component enabled during this loop is reached too, but is passed over unless
                // it has already started.
                if (c is null || !c.Started || c.DestroyRequested) continue;
                try
                {
                    call(c);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"{what} of {c}");
                }
            }
            if (holes > 0) Compact();
        }

        /// <summary>
        /// Closes the holes in order and rewrites the slots, which Remove depends on: with A, a
        /// hole and C, C moves from slot 2 to 1.
        /// </summary>
        private void Compact()
        {
            int write = 0;
            for (int read = 0; read < items.Count; read++)
            {
                Component? c = items[read];
                if (c is null) continue;
                items[write] = c;
                setSlot(c, write);
                write++;
            }
            items.RemoveRange(write, items.Count - write);
            holes = 0;
        }
    }
}
