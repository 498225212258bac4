using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>A line of riding controls written with the keys bound right now, so a rebinding shows at once.</summary>
public sealed class KeyHint : Behaviour
{
    // The four riding keys first, written together after "RIDE"; then one key each.
    static readonly string[] Actions =
    {
        KeyBindings.MoveForward, KeyBindings.TurnLeft, KeyBindings.MoveBack, KeyBindings.TurnRight,
        KeyBindings.Run, KeyBindings.Jump, KeyBindings.Action, KeyBindings.Pause,
    };

    readonly Key[] shown = new Key[Actions.Length];
    Text? text;
    bool written;

    protected override void OnStart() => text = GetComponent<Text>();

    protected override void OnFrame()
    {
        if (text == null) return;
        // The line is written again only when a key changed, so a shown hint makes no new text each frame.
        var b = KeyBindings.Current;
        bool same = written;
        for (int i = 0; i < Actions.Length; i++)
        {
            var key = b.Main(Actions[i]);
            if (key != shown[i]) { shown[i] = key; same = false; }
        }
        if (same) return;
        written = true;
        text.Content = string.Join("     ",
            "RIDE " + KeyLabel.Of(shown[0]) + KeyLabel.Of(shown[1]) + KeyLabel.Of(shown[2]) + KeyLabel.Of(shown[3]),
            "RUN " + KeyLabel.Of(shown[4]), "JUMP " + KeyLabel.Of(shown[5]), "ACTION " + KeyLabel.Of(shown[6]),
            "PAUSE " + KeyLabel.Of(shown[7]));
    }
}
