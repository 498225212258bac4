using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The key list of the settings: shows each riding action's keys and, after its button is clicked, binds the
/// next key pressed to it. Escape cancels the wait instead of closing the settings.
/// </summary>
public sealed class KeyCapture : Behaviour
{
    public sealed record Row(string Action, Text Main, Text Second);

    public List<Row> Rows = new();
    public DesktopSettings Settings = null!;

    /// <summary>The action waiting for a key, or null.</summary>
    public string? Waiting { get; private set; }
    long finishedFrame = -1;

    /// <summary>True while a key is awaited, and in the frame the wait ended (so that key does nothing else).</summary>
    public bool Busy => Waiting != null || finishedFrame == World.Time.FrameCount;

    public void Listen(string action) => Waiting = action;

    protected override void OnFrame()
    {
        if (Waiting != null)
        {
            var key = World.Input.LastKeyPressed;
            if (key != Key.None)
            {
                if (key != Key.Escape) Settings.Rebind(Waiting, key);
                Waiting = null;
                finishedFrame = World.Time.FrameCount;
            }
        }
        var b = KeyBindings.Current;
        foreach (var r in Rows)
        {
            r.Main.Content = r.Action == Waiting ? "PRESS A KEY" : KeyLabel.Of(b.Main(r.Action));
            var second = b.Second(r.Action);
            r.Second.Content = second == Key.None ? "" : "OR " + KeyLabel.Of(second);
        }
    }

    protected override void OnDisabled() => Waiting = null;
}
