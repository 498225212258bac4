using Gallop.Engine.Storage;

namespace Gallop.Game.Core;

/// <summary>The advert counters' one-step update.</summary>
public static class PrefCounters
{
    /// <summary>
    /// Adds one to the integer <paramref name="key"/> and tells whether it now equals <paramref name="target"/>.
    /// Equality, not "at least": a counter already past its target never pays again.
    /// </summary>
    public static bool IncrementAndTest(string key, int target) => IncrementAndTest(PreferenceStore.Current, key, target);

    public static bool IncrementAndTest(PreferenceStore store, string key, int target)
    {
        store.SetInt(key, store.GetInt(key) + 1);
        return store.GetInt(key) == target;
    }
}
