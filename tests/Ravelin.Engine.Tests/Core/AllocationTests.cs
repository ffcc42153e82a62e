/*
 * Measures the managed memory that a settled scene allocates per frame, which must be zero. A
 * hundred Busy components, half of them on child nodes, run physics, update and late update
 * callbacks and three endless routines that pass through the different waits. The warm-up has to
 * come before the first reading, since starting components and routines allocates.
 */
namespace Ravelin.Engine.Tests.Core;

public sealed class AllocationTests
{
    private sealed class Busy : Component
    {
        public int ticks;
        /// <summary>
        /// Built once and kept, because a lambda written at the yield could allocate a delegate on
        /// each pass and spoil the measurement.
        /// </summary>
        private readonly Func<bool> everyThird;

        public Busy() => everyThird = () => ticks % 3 == 0;

        protected override void OnStart()
        {
            Run(Frames());
            Run(Timers());
            Run(Conditions());
        }

        protected override void OnPhysicsStep() => ticks++;

        protected override void OnUpdate() => ticks++;

        protected override void OnLateUpdate() => Node.LocalPosition += Vectors.Up * Time.Delta;

        private IEnumerator<Wait> Frames()
        {
            while (true)
            {
                yield return Wait.Frame;
                yield return Wait.EndOfFrame;
            }
        }

        private IEnumerator<Wait> Timers()
        {
            while (true)
            {
                yield return Wait.Seconds(0.05f);
                yield return Wait.RealSeconds(0.03f);
                yield return Wait.Seconds(0f);
            }
        }

        private IEnumerator<Wait> Conditions()
        {
            while (true)
            {
                yield return Wait.Until(everyThird);
                yield return Wait.While(everyThird);
            }
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var app = new TestApp();
        for (int i = 0; i < 50; i++)
        {
            Node node = app.Scene.AddNode("busy");
            node.AddComponent<Busy>();
            node.AddChild("child").AddComponent<Busy>();
        }
        app.Frames(120);

        // The counter covers the current thread alone, so work done on another thread would go
        // unnoticed. Both readings come before the assertions, which may allocate themselves.
        long before = GC.GetAllocatedBytesForCurrentThread();
        app.Frames(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Empty(app.Problems);
    }
}
