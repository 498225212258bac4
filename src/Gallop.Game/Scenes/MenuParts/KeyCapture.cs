using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The key list of the settings: shows each riding action's keys and, after its button is clicked, binds the
/// next key pressed to it. Escape cancels the wait instead of closing the settings. A key that another action
/// used swaps with the old key, and the notice line says so for a few seconds.
/// </summary>
public sealed class KeyCapture : Behaviour
{
    public const float NoticeSeconds = 4f;

    public sealed record Row(string Action, Text Main, Text Second);

    public List<Row> Rows = new();
    public DesktopSettings Settings = null!;
    /// <summary>The line that tells of a swap; its own text comes back when the notice ends.</summary>
    public Text? Notice;

    /// <summary>The action waiting for a key, or null.</summary>
    public string? Waiting { get; private set; }

    string? restingNotice;
    double noticeUntil;

    public void Listen(string action) => Waiting = action;

    protected override void OnFrame()
    {
        if (Waiting != null)
        {
            var key = World.Input.LastKeyPressed;
            if (key != Key.None)
            {
                // The press is the capture's: Escape here cancels the wait and closes nothing.
                World.Input.Take(key);
                if (key != Key.Escape) Rebind(Waiting, key);
                Waiting = null;
            }
        }
        var b = KeyBindings.Current;
        foreach (var r in Rows)
        {
            r.Main.Content = r.Action == Waiting ? "PRESS A KEY" : KeyLabel.Of(b.Main(r.Action));
            var second = b.Second(r.Action);
            r.Second.Content = second == Key.None ? "" : "OR " + KeyLabel.Of(second);
        }
        if (Notice != null && restingNotice != null && World.Time.RealTime >= noticeUntil)
        {
            Notice.Content = restingNotice;
            restingNotice = null;
        }
    }

    void Rebind(string action, Key key)
    {
        var bindings = KeyBindings.Current;
        var holder = bindings.Holder(key);
        var old = bindings.Main(action);
        Settings.Rebind(action, key);
        if (holder == null || holder == action || old == key) return;
        // The other action got this one's old key in the key's place.
        Say(old == Key.None
            ? $"{KeyLabel.Of(key)} MOVED FROM {KeyLabel.Action(holder)}"
            : $"KEYS SWAPPED: {KeyLabel.Action(holder)} IS NOW ON {KeyLabel.Of(old)}");
    }

    /// <summary>Shows <paramref name="text"/> on the notice line for <see cref="NoticeSeconds"/>.</summary>
    void Say(string text)
    {
        if (Notice == null) return;
        restingNotice ??= Notice.Content;
        Notice.Content = text;
        noticeUntil = World.Time.RealTime + NoticeSeconds;
    }

    protected override void OnDisabled()
    {
        Waiting = null;
        if (Notice != null && restingNotice != null) Notice.Content = restingNotice;
        restingNotice = null;
    }
}
