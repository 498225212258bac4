/*
 * Eases the scale of the button on the same object towards a target chosen each frame from its
 * state.
 */
using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>Grows a button a little under the pointer and presses it in while held, in real time.</summary>
public sealed class ButtonMotion : Behaviour
{
    const float Hover = 1.05f, Pressed = 0.94f, Speed = 18f;
    Button? button;

    protected override void OnStart() => button = GetComponent<Button>();

    protected override void OnFrame()
    {
        if (button == null) return;
        float target = !button.Interactable ? 1f : button.Pressed ? Pressed : button.Hovered ? Hover : 1f;
        float s = button.Scale.X;
        if (MathF.Abs(s - target) < 0.001f) return;
        // The exponential keeps the speed the same at any frame rate: at 60 frames a second k is 1
        // - exp(-0.3), about 0.26 of the remaining gap.
        float k = 1f - MathF.Exp(-Speed * World.Time.UnscaledDeltaTime);
        s += (target - s) * k;
        button.Scale = new Vector2(s, s);
    }

    /// <summary>
    /// Without this, a button hidden while pressed would come back shrunk.
    /// </summary>
    protected override void OnDisabled()
    {
        if (button != null) button.Scale = Vector2.One;
    }
}
