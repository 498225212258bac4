using System.Collections;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Timing;

/// <summary>A running resumable routine of a behaviour.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal Behaviour Owner = null!;
    internal double WakeGame = double.NegativeInfinity;
    internal double WakeReal = double.NegativeInfinity;
    internal Func<bool>? Until;
    /// <summary>The routine this one yielded and waits for.</summary>
    internal Routine? WaitingFor;
    internal long StartedFrame;

    public string? Name { get; internal set; }
    public bool IsRunning { get; internal set; }
}
