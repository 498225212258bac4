using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>The lightning's light: while its object is shown the whole scene flashes bright, flickering and fading.</summary>
public sealed class ThunderFlash : Behaviour
{
    float shown;

    protected override void OnEnabled() => shown = 0f;

    protected override void OnFrame()
    {
        shown += World.Time.DeltaTime;
        float flicker = shown < 0.12f ? 0.9f : shown < 0.2f ? 0.2f : shown < 0.32f ? 0.7f : MathF.Max(0f, 0.5f - (shown - 0.32f));
        GameObject.Scene.Environment.Flash = flicker;
    }

    protected override void OnDisabled()
    {
        if (GameObject.IsAlive) GameObject.Scene.Environment.Flash = 0f;
    }
}
