/*
 * Checks that a static PerWorld field holds a separate value for each World. Value reads and
 * writes the slot of the current world, which becomes current when it is created or when its Frame
 * runs, and In names a world directly. The current world follows the execution context into tasks
 * and threads.
 */
using Gallop.Engine.Scene;

namespace Gallop.Engine.Tests.Scene;

public class PerWorldTests
{
    static readonly PerWorld<int> Counter = new(7);
    /// <summary>
    /// The initial value is a factory here, so that worlds do not share one list.
    /// </summary>
    static readonly PerWorld<List<string>> Notes = new(() => new List<string>());

    [Fact]
    public async Task Each_world_starts_from_the_initial_value_and_keeps_its_own()
    {
        var a = new World();
        Counter.Value = 1;
        Notes.Value.Add("a");
        var b = new World();
        Assert.Equal(7, Counter.Value);
        Assert.Empty(Notes.Value);
        Counter.Value = 2;
        // Running a frame of a makes it current again; its own values come back although b was
        // written last.
        a.Frame(0.01f);
        Assert.Equal(1, Counter.Value);
        Assert.Equal(new[] { "a" }, Notes.Value);
        Assert.Equal(2, Counter.In(b));
        // Work started from a world's thread, and the test itself after waiting for it, still see that world.
        Assert.Equal(1, await Task.Run(() => Counter.Value));
        Assert.Equal(1, Counter.Value);
    }

    [Fact]
    public void Worlds_on_different_threads_do_not_see_each_other_and_no_world_is_an_error()
    {
        var seen = new int[4];
        var threads = Enumerable.Range(0, seen.Length).Select(i => new Thread(() =>
        {
            var w = new World();
            Counter.Value = i;
            for (int f = 0; f < 50; f++) { w.Frame(0.01f); Counter.Value += 10; Thread.Yield(); }
            seen[i] = Counter.Value;
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        // Thread i starts from i and adds 10 in each of 50 frames, giving 500 + i. A shared slot
        // would mix these sums.
        Assert.Equal(new[] { 500, 501, 502, 503 }, seen);

        Exception? error = null;
        Thread bare;
        // A new thread normally takes over the context of the one that starts it, and any current
        // world with it. Start has to stay inside this block, because that is when the context is
        // captured.
        using (ExecutionContext.SuppressFlow())
        {
            bare = new Thread(() => error = Record.Exception(() => Counter.Value));
            bare.Start();
        }
        bare.Join();
        Assert.IsType<InvalidOperationException>(error);
    }
}
