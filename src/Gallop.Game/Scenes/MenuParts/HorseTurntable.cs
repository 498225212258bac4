using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>Turns the menu's horse slowly on its spot, in real time so it keeps turning while the game is held.</summary>
public sealed class HorseTurntable : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float Speed = 14f;
    float angle = 200f;

    protected override void OnFrame()
    {
        angle = (angle + Speed * World.Time.UnscaledDeltaTime) % 360f;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathF.PI / 180f);
    }
}
