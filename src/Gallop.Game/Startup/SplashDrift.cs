using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Startup;

/// <summary>Moves a splash picture slowly sideways (clouds drifting), wrapping round past the right edge.</summary>
public sealed class SplashDrift : Behaviour
{
    /// <summary>UI units per second.</summary>
    public float Speed = 12f;

    protected override void OnFrame()
    {
        var e = GetComponent<UiElement>();
        if (e == null) return;
        var p = e.Position + new Vector2(Speed * World.Time.DeltaTime, 0f);
        float width = World.Screen.UiSize.X;
        if (e.Rect.X > width) p.X -= width + e.Rect.Width * 2f;
        e.Position = p;
    }
}
