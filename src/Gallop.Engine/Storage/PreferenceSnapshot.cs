namespace Gallop.Engine.Storage;

/// <summary>The values of one saved copy of the store and its save number (higher is newer).</summary>
public sealed record PreferenceSnapshot(long Generation, IReadOnlyDictionary<string, object> Values);
