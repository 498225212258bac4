namespace Gallop.Engine.Sdk;

/// <summary>The outcome of the analytics service's dependency check.</summary>
public enum AnalyticsReadiness { Available, Unavailable }
