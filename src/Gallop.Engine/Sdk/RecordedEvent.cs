namespace Gallop.Engine.Sdk;

/// <summary>One accepted analytics event: its name and when it was logged (UTC).</summary>
public readonly record struct RecordedEvent(string Name, DateTime Utc)
{
    /// <summary>The event as a line of the events file: ISO 8601 UTC time, a tab, the name.</summary>
    public string ToLine() => Utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture) + "\t" + Name;
}
