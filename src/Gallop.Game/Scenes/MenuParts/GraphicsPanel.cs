using Gallop.Engine.Input;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The graphics window over the settings: its rows show the settings again after every change (a preset moves
/// all of them). While it is shown, Escape closes it and nothing else: it runs before the menu's own Escape.
/// </summary>
public sealed class GraphicsPanel : Behaviour
{
    public List<Action> Rows = new();

    public void Open()
    {
        GameObject.SetActive(true);
        Refresh();
    }

    public void Close() => GameObject.SetActive(false);

    public void Refresh()
    {
        foreach (var r in Rows) r();
    }

    protected override void OnFrame()
    {
        if (World.Input.TakeKeyDown(Key.Escape)) Close();
    }
}
