using System.Collections;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Timing;

/// <summary>A running resumable routine of a behaviour.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> stack = new();
    internal Behaviour owner = null!;
    internal double wakeGame = double.NegativeInfinity;
    internal double wakeReal = double.NegativeInfinity;
    internal Func<bool>? until;
    /// <summary>The routine this one yielded and waits for.</summary>
    internal Routine? waitingFor;
    internal long startedFrame;

    public string? Name { get; internal set; }
    public bool IsRunning { get; internal set; }
}
