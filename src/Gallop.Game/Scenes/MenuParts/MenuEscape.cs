using Gallop.Engine.Input;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// Escape in the menu: closes the top-most open window or steps back one panel; with nothing open it opens
/// the quit prompt. Ignored while a loading cover is up or a key is being rebound.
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
        if (!World.Input.GetKeyDown(Key.Escape)) return;
        if (Capture != null && Capture.Busy) return;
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
