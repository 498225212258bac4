using Gallop.Engine.Input;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Presentation;

/// <summary>Writes the key bound to <see cref="Action"/> right now on a button, so a rebinding shows at once.</summary>
public sealed class KeyCap : Behaviour
{
    public string Action = KeyBindings.Action;
    public Text? Label;
    Key shown = Key.None;
    bool written;

    protected override void OnFrame()
    {
        var key = KeyBindings.Current.Main(Action);
        if (written && key == shown || Label == null) return;
        shown = key;
        written = true;
        Label.Content = HoldButton.KeyLabel(key);
    }
}
