namespace Gallop.Engine.Sdk;

/// <summary>The analytics service's application handle: which application the events belong to.</summary>
public sealed record AnalyticsApp(string Name);
