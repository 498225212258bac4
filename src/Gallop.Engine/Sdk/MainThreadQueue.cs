using System.Collections.Concurrent;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Sdk;

/// <summary>
/// Work handed to the main thread from any thread. Posted work runs at the next frame update, in the order it
/// was posted; work posted while the queue runs waits for the frame after. A failing item is logged and
/// recorded as a guarded failure of the world, and the rest still run.
/// </summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> queue = new();
    readonly World world;

    internal MainThreadQueue(World world) => this.world = world;

    /// <summary>Runs <paramref name="work"/> on the main thread during the next frame update.</summary>
    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        queue.Enqueue(work);
    }

    internal void RunPending()
    {
        for (int n = queue.Count; n > 0 && queue.TryDequeue(out var work); n--)
            Guard.Run(world, "main-thread work", work, ex => world.Log.Warn("main-thread work failed: " + ex.Message));
    }
}
