using Gallop.Engine.Input;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// Escape in the menu: closes the top-most open window or steps back one panel; with nothing open it opens
/// the quit prompt. Ignored while a loading cover is up or a key is being rebound. It takes the press, so one
/// Escape closes one thing; an advert over the menu takes it first.
/// </summary>
public sealed class MenuEscape : Behaviour
{
    /// <summary>Checked in order: the first entry whose object is shown is closed by its action.</summary>
    public List<(GameObject Shown, Action Close)> Steps = new();
    public List<GameObject> Covers = new();
    public KeyCapture? Capture;
    public Action OpenQuitPrompt = () => { };

    protected override void OnFrame()
    {
        // The key list is waiting for this very press: it is the list's.
        if (Capture != null && Capture.Waiting != null) return;
        if (!World.Input.TakeKeyDown(Key.Escape)) return;
        foreach (var c in Covers) if (c.ActiveInHierarchy) return;
        foreach (var (shown, close) in Steps)
        {
            if (!shown.ActiveInHierarchy) continue;
            close();
            return;
        }
        OpenQuitPrompt();
    }
}
