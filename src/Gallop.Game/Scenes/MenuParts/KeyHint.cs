using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>A line of riding controls written with the keys bound right now, so a rebinding shows at once.</summary>
public sealed class KeyHint : Behaviour
{
    Text? text;
    string last = "";

    protected override void OnStart() => text = GetComponent<Text>();

    protected override void OnFrame()
    {
        if (text == null) return;
        var b = KeyBindings.Current;
        string line = string.Join("     ", new[]
        {
            "RIDE " + string.Concat(new[] { KeyBindings.MoveForward, KeyBindings.TurnLeft, KeyBindings.MoveBack, KeyBindings.TurnRight }
                .Select(a => KeyLabel.Of(b.Main(a)))),
            "RUN " + KeyLabel.Of(b.Main(KeyBindings.Run)),
            "JUMP " + KeyLabel.Of(b.Main(KeyBindings.Jump)),
            "ACTION " + KeyLabel.Of(b.Main(KeyBindings.Action)),
            "PAUSE " + KeyLabel.Of(b.Main(KeyBindings.Pause)),
        });
        if (line == last) return;
        last = line;
        text.Content = line;
    }
}
