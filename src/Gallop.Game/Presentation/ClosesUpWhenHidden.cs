using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Presentation;

/// <summary>
/// Shortens its window by <see cref="Band"/> while <see cref="Part"/> is hidden, so the rows above and the buttons
/// below close up instead of leaving an empty band where the part would stand.
/// </summary>
public sealed class ClosesUpWhenHidden : Behaviour
{
    public GameObject? Part;
    public float Band;
    float full = -1f;

    protected override void OnLateFrame()
    {
        if (Part == null || GetComponent<UiElement>() is not { } e) return;
        if (full < 0f) full = e.Size.Y;
        float height = Part.ActiveSelf ? full : full - Band;
        if (e.Size.Y != height) e.Size = new Vector2(e.Size.X, height);
    }
}
