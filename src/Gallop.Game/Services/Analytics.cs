using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;

namespace Gallop.Game.Services;

/// <summary>
/// Forwards named events to the analytics service. Activated by the start-up scene, then alive for the whole
/// run; senders reach it through <see cref="instance"/> and send nothing while it does not exist. Analytics
/// never stops the game: every failure here is dropped without a log line (and recorded for the tests).
/// </summary>
public sealed class Analytics : Behaviour
{
    /// <summary>The service's application handle, stored once its dependency check has succeeded.</summary>
    public volatile AnalyticsApp? app;
    public static Analytics? instance { get => Live.Value; set => Live.Value = value; }
    static readonly PerWorld<Analytics?> Live = new();

    bool duplicate;

    /// <summary>The dependency check and the step that stores <see cref="app"/> (tests wait on it).</summary>
    internal Task? DependencyCheck { get; private set; }

    protected override void OnCreate() => Guarded(nameof(OnCreate), () =>
    {
        if (Component.Alive(instance) && instance != this)
        {
            duplicate = true;
            Enabled = false;
            World.Destroy(GameObject);
            return;
        }
        instance = this;
        World.Scenes.KeepAcrossLoads(GameObject);
    });

    protected override void OnStart()
    {
        if (duplicate) return;
        // A failed check only leaves the handle unset: events are accepted all the same.
        Guarded(nameof(OnStart), () =>
        {
            var recorder = AnalyticsRecorder.Of(World);
            // The continuation runs on a worker thread and only stores the handle.
            DependencyCheck = recorder.PrepareAsync().ContinueWith(t =>
            {
                if (t.IsCompletedSuccessfully && t.Result == AnalyticsReadiness.Available) app = recorder.DefaultApp;
            }, TaskScheduler.Default);
        });
    }

    /// <summary>Logs one event with no parameters.</summary>
    public void Custom_Analytics_Events(string Event_Name) =>
        Guarded(nameof(Custom_Analytics_Events), () => AnalyticsRecorder.Of(World).LogEvent(Event_Name));

    void Guarded(string operation, Action step) => Guard.Run(World, GuardName(operation), step);

    /// <summary>The name under which a failure of <paramref name="operation"/> is recorded.</summary>
    public static string GuardName(string operation) => nameof(Analytics) + "." + operation;

    /// <summary>Sends <paramref name="eventName"/> if the service exists and is alive; otherwise the event is dropped.</summary>
    public static void Send(string eventName)
    {
        var a = instance;
        if (Component.Alive(a)) a!.Custom_Analytics_Events(eventName);
    }
}
