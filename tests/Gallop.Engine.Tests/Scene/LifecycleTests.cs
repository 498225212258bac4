/*
 * Checks the order and timing of component callbacks, scheduled calls, routines and destruction.
 * Probe writes a word to Calls for each callback, and the tests step the host and compare the
 * list, often clearing it after a first frame so that create, enable and start are out of the way.
 * Several tests change TimeScale to tell game time from real time.
 */
using System.Collections;
using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Engine.Timing;

namespace Gallop.Engine.Tests.Scene;

public class LifecycleTests
{
    /// <summary>
    /// Ping, Pong and Steps are started by name from the tests, so renaming them breaks those
    /// strings without a compile error.
    /// </summary>
    sealed class Probe : Behaviour
    {
        public readonly List<string> Calls = new();
        public string Label = "";
        void Add(string s) => Calls.Add(Label + s);
        protected internal override void OnCreate() => Add("create");
        protected internal override void OnEnabled() => Add("enable");
        protected internal override void OnStart() => Add("start");
        protected internal override void OnFrame() => Add("frame");
        protected internal override void OnLateFrame() => Add("late");
        protected internal override void OnDisabled() => Add("disable");
        protected internal override void OnDestroyed() => Add("destroy");
        public void Ping() => Add("ping");
        public void Pong() => Add("pong");
        /// <summary>
        /// Mixes a wait in game time, a wait in real time and a wait of one frame; the last word
        /// recorded shows which wait the routine is held by.
        /// </summary>
        public IEnumerator Steps()
        {
            Add("r0"); yield return new WaitSeconds(1f);
            Add("r1"); yield return new WaitRealSeconds(1f);
            Add("r2"); yield return null;
            Add("r3");
        }
    }

    static (HeadlessHost host, Probe probe) Make()
    {
        var host = new HeadlessHost();
        var go = host.World.Create("p");
        var probe = go.AddComponent<Probe>();
        return (host, probe);
    }

    [Fact]
    public void RunsTheLifecycleInOrder()
    {
        var (host, p) = Make();
        host.Frame();
        // Switching off and on is recorded at once, between two frames. Start does not come again
        // with the second enable.
        p.GameObject.SetActive(false);
        p.GameObject.SetActive(true);
        host.Frame();
        // Destruction waits for the end of the next frame, which is why the expected list has one
        // more frame and late before disable and destroy.
        host.World.Destroy(p.GameObject);
        host.Frame();
        Assert.Equal(new[] { "create", "enable", "start", "frame", "late", "disable", "enable", "frame", "late", "frame", "late", "disable", "destroy" }, p.Calls);
        Assert.False(p.IsAlive);
        Assert.False(Component.Alive(p));
    }

    [Fact]
    public void ChildrenFollowTheirParentsActivity()
    {
        var host = new HeadlessHost();
        var a = host.World.Create("a");
        var b = host.World.Create("b", a.Transform);
        var c = host.World.Create("c", b.Transform);
        var probe = c.AddComponent<Probe>();
        b.SetActive(false);
        Assert.False(c.ActiveInHierarchy);
        // The probe's object is already inactive through b, so this adds no second disable; and b
        // coming back does not enable it while a is off.
        a.SetActive(false);
        b.SetActive(true);
        Assert.False(c.ActiveInHierarchy);
        a.SetActive(true);
        Assert.True(c.ActiveInHierarchy);
        // No frame was run, so create and enable come from AddComponent itself, and start is
        // missing.
        Assert.Equal(new[] { "create", "enable", "disable", "enable" }, probe.Calls);
    }

    [Fact]
    public void CreationWaitsForAnInactiveObjectToBeActivated()
    {
        var host = new HeadlessHost();
        var go = host.World.Create("svc");
        // Must come before AddComponent, which would otherwise create the probe at once.
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        host.Frame();
        Assert.Empty(probe.Calls);
        go.SetActive(true);
        host.Frame();
        Assert.Equal(new[] { "create", "enable", "start", "frame", "late" }, probe.Calls);
    }

    [Fact]
    public void ScheduledCallsRunByDueTimeThenOrderAndCanBeCancelled()
    {
        var (host, p) = Make();
        p.Label = "";
        host.Frame();
        p.Calls.Clear();
        p.Invoke("Pong", 0.5f);
        p.Invoke("Ping", 0.5f);
        p.Invoke("Ping", 0.2f);
        p.Invoke("Pong", 1.0f);
        // Drops both waiting Pongs, at 0.5 and at 1.0, and leaves the Pings due at 0.2 and 0.5.
        p.CancelInvoke("Pong");
        host.Run(1.2f);
        Assert.Equal(new[] { "ping", "ping" }, p.Calls.Where(c => c is "ping" or "pong"));
        // An unknown name fails when it is scheduled, not when it falls due.
        Assert.Throws<MissingMethodException>(() => p.Invoke("NoSuch", 1f));
    }

    [Theory]
    [InlineData(1f, new[] { "r0", "r1", "r2", "r3" })]
    [InlineData(0f, new[] { "r0" })]
    public void RoutineWaitsFollowTheirClock(float scale, string[] expected)
    {
        var (host, p) = Make();
        host.Frame();
        // At scale 0 the routine never gets past its first wait, which counts game seconds. At
        // scale 1 the two waits of 1 s and the single frame fit into the 3 s run.
        host.World.Time.TimeScale = scale;
        p.Calls.Clear();
        p.StartRoutine("Steps");
        host.Run(3f);
        Assert.Equal(expected, p.Calls.Where(c => c.StartsWith('r')));
    }

    [Fact]
    public void ARealSecondsWaitRunsWhileTheGameIsHeld()
    {
        var (host, p) = Make();
        host.Frame();
        p.StartRoutine("Steps");
        // Takes the routine past the game-time wait and into the real-time one before the game is
        // held.
        host.Run(1.1f);
        host.World.Time.TimeScale = 0;
        host.Run(1.2f);
        Assert.Contains("r2", p.Calls);
        // Waiting for a frame also ends at scale 0, as frames go on while game time stands still.
        Assert.Contains("r3", p.Calls);
    }

    [Fact]
    public void RepeatingCallsKeepTheirRhythmAndStopWithTheTimeScale()
    {
        var (host, p) = Make();
        host.Frame();
        p.Calls.Clear();
        p.InvokeRepeating("Ping", 0f, 1f);
        host.Run(2.5f);
        // Calls at 0, 1 and 2 s; the next would be due at 3 s, after the run has ended.
        Assert.Equal(3, p.Calls.Count(c => c == "ping"));
        host.World.Time.TimeScale = 0;
        host.Run(3f);
        Assert.Equal(3, p.Calls.Count(c => c == "ping"));
        host.World.Time.TimeScale = 1;
        // Cancelled before the clock moves on: the 2 s run reaches 4.5 s of game time and would
        // otherwise add the calls due at 3 and 4.
        p.CancelInvoke("Ping");
        host.Run(2f);
        Assert.Equal(3, p.Calls.Count(c => c == "ping"));
    }

    [Fact]
    public void ADelayedDestroyWaitsForGameTime()
    {
        var (host, p) = Make();
        host.World.Destroy(p.GameObject, 1f);
        host.Run(0.9f);
        Assert.True(p.IsAlive);
        // 0.9 + 0.2 passes the 1 s delay, with some room for rounding on either side of it.
        host.Run(0.2f);
        Assert.False(p.IsAlive);
    }
}
