/*
 * Builds a hidden text window under a canvas and, while it is open, rewrites its list every frame
 * from the world's analytics recorder. Build wires the window and the text into the component;
 * OnFrame then handles the key and the refresh. It only reads the recorder and sends no events.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Gallop.Engine.Graphics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Engine.UI;

namespace Gallop.Game.Services;

/// <summary>For whoever tunes the game: F9 shows the last analytics events and how many still wait to be written.</summary>
public sealed class AnalyticsEventsOverlay : Behaviour
{
    public const Key ToggleKey = Key.F9;
    const int Lines = 14;

    public GameObject? Window;
    public Text? EventList;
    /// <summary>
    /// Reused buffer, cleared at the start of each refresh.
    /// </summary>
    readonly StringBuilder text = new();

    protected override void OnFrame()
    {
        if (Window == null || EventList == null) return;
        if (World.Input.GetKeyDownRaw(ToggleKey)) Window.SetActive(!Window.ActiveSelf);
        // Tested after the toggle, so the opening press fills the list in the same frame and a
        // closed window builds no text.
        if (!Window.ActiveSelf) return;
        text.Clear().Append("Analytics events (F9)\n");
        var recorder = World.Service<AnalyticsRecorder>();
        if (recorder == null || recorder.Recent.Count == 0) text.Append("none yet");
        else
        {
            // Keeps the tail of the list: with 20 recent events, 6 are skipped and 14 shown; with
            // 5, none are skipped.
            foreach (var e in recorder.Recent.Skip(Math.Max(0, recorder.Recent.Count - Lines)))
                text.Append(e.Utc.ToLocalTime().ToString("HH:mm:ss", CultureInfo.InvariantCulture)).Append("  ").Append(e.Name).Append('\n');
            text.Append(recorder.PendingCount).Append(" waiting to be written");
        }
        EventList.Content = text.ToString();
    }

    internal static AnalyticsEventsOverlay Build(GameObject host, GameObject canvas)
    {
        var go = canvas.World.Create("AnalyticsEvents", canvas.Transform);
        go.AddComponent(new Panel { Color = new Color(10, 14, 22, 215), CornerRadius = 12 })
            .Place(new Vector2(1f, 0.5f), new Vector2(-12, 0), new Vector2(560, 640));
        var t = canvas.World.Create("List", go.Transform).AddComponent(new Text
        {
            FontSize = 26, Color = new Color(210, 240, 220), Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top,
            ShrinkToFit = false,
        });
        t.Stretch(16);
        go.SetActive(false);
        // The component sits on the host, not on the window it switches off.
        return host.AddComponent(new AnalyticsEventsOverlay { Window = go, EventList = t });
    }
}
