using Gallop.Engine.Scene;

namespace Gallop.Engine.Storage;

/// <summary>
/// The game's key/value progress store: integer, float and text values by key. A missing key reads as its
/// default. The store a world's game uses is <see cref="Current"/>.
/// </summary>
public class PreferenceStore
{
    private protected readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    static readonly PerWorld<PreferenceStore> InUse = new(() => new PreferenceStore());

    /// <summary>The store every scene of the current world reads and writes; the game sets it when it starts
    /// (until then the world has an empty one of its own).</summary>
    public static PreferenceStore Current { get => InUse.Value; set => InUse.Value = value; }

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value ?? "");

    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) { if (values.Remove(key)) Dirty = true; }
    public IEnumerable<string> Keys => values.Keys;

    /// <summary>Changes not yet written to disk.</summary>
    public bool Dirty { get; protected set; }

    /// <summary>
    /// Set while a change that spans several moments is under way (a reward paid, what it was paid for still to be
    /// written): the saves nobody asked for (<see cref="PreferenceSaver"/>) wait for its end, so that a crash leaves
    /// all of it on the disk or none. <see cref="Save"/> writes all the same.
    /// </summary>
    public bool ChangeUnderWay { get; set; }

    /// <summary>Writes pending changes to persistent storage.</summary>
    public virtual void Save() => Dirty = false;

    protected virtual void Set(string key, object value)
    {
        values[key] = value;
        Dirty = true;
    }
}
