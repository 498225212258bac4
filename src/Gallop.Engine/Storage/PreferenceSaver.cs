using Gallop.Engine.Scene;

namespace Gallop.Engine.Storage;

/// <summary>
/// Saves pending preference changes without the game asking: every <see cref="FlushInterval"/> real seconds when
/// something changed, when the application is paused, when its window loses focus and when it quits. Put it on an
/// object kept across scene loads. While the store has a change under way it waits for that change's end.
/// </summary>
public sealed class PreferenceSaver : Behaviour
{
    float sinceFlush;

    /// <summary>Real seconds between checks for unsaved changes.</summary>
    public float FlushInterval { get; set; } = 5f;
    /// <summary>The store to save; the process-wide one when null.</summary>
    public PreferenceStore? Store { get; set; }

    PreferenceStore Target => Store ?? PreferenceStore.Current;

    /// <summary>Saves now if anything is pending and no change is under way.</summary>
    public void SaveNow()
    {
        var store = Target;
        if (store.Dirty && !store.ChangeUnderWay) store.Save();
    }

    protected internal override void OnEnabled() => World.Platform.Quitting += SaveNow;
    protected internal override void OnDisabled() => World.Platform.Quitting -= SaveNow;

    protected internal override void OnFrame()
    {
        // Real time: the game clock stands still while play is held, and changes made then must be saved too.
        sinceFlush += World.Time.UnscaledDeltaTime;
        if (sinceFlush < FlushInterval) return;
        sinceFlush = 0f;
        SaveNow();
    }

    protected internal override void OnApplicationPause(bool paused) { if (paused) SaveNow(); }
    protected internal override void OnApplicationFocus(bool focused) { if (!focused) SaveNow(); }
    protected internal override void OnDestroyed() => SaveNow();
}
