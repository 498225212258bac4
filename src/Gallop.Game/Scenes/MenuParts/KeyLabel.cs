/*
 * Maps keys and riding actions to the upper-case texts that the key list and the control hint
 * print, through two stateless lookups that callers run afresh whenever they write a label.
 */
using System.Globalization;
using Gallop.Engine.Input;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>How a key is written on screen, in prompts and in the key settings.</summary>
public static class KeyLabel
{
    /// <summary>
    /// Digits are named by their distance from Digit0, so Digit7 gives "7" and not "DIGIT7"; this
    /// relies on the ten digit keys being consecutive in the enum. None and Minus both give "-", so
    /// the text can't tell them apart.
    /// </summary>
    public static string Of(Key key) => key switch
    {
        Key.None => "-",
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(CultureInfo.InvariantCulture),
        Key.LeftShift => "L SHIFT",
        Key.RightShift => "R SHIFT",
        Key.LeftControl => "L CTRL",
        Key.RightControl => "R CTRL",
        Key.LeftAlt => "L ALT",
        Key.RightAlt => "R ALT",
        Key.Backspace => "BACKSPACE",
        Key.Backquote => "`",
        Key.Minus => "-",
        Key.Equals => "=",
        Key.Comma => ",",
        Key.Period => ".",
        Key.Slash => "/",
        _ => key.ToString().ToUpperInvariant(),
    };

    /// <summary>The name of a riding action as the settings list it.</summary>
    public static string Action(string action) => action switch
    {
        KeyBindings.MoveForward => "FORWARD",
        KeyBindings.MoveBack => "BACK",
        KeyBindings.TurnLeft => "TURN LEFT",
        KeyBindings.TurnRight => "TURN RIGHT",
        KeyBindings.Run => "RUN",
        KeyBindings.Jump => "JUMP",
        KeyBindings.Action => "ACTION",
        KeyBindings.CameraLeft => "CAMERA LEFT",
        KeyBindings.CameraRight => "CAMERA RIGHT",
        KeyBindings.Pause => "PAUSE",
        _ => action.ToUpperInvariant(),
    };
}
