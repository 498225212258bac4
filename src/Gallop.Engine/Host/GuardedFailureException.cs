namespace Gallop.Engine.Host;

/// <summary>A guarded step failed where the test did not expect it; the message is the recorded failure.</summary>
public sealed class GuardedFailureException(string message) : Exception(message);
