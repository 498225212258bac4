using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>Fades a cover out over its first second on screen; the menu hides it when it is ready.</summary>
public sealed class FadeAway : Behaviour
{
    public float Seconds = 1f;
    float t;
    UiElement? e;

    protected override void OnEnabled() => t = 0f;
    protected override void OnStart() => e = GetComponent<UiElement>();

    protected override void OnFrame()
    {
        t += World.Time.UnscaledDeltaTime;
        if (e != null) e.Alpha = Math.Clamp(1f - t / Seconds, 0f, 1f);
    }
}
