using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>Keeps its object (the minimap's top camera) at a fixed offset from the player, turned once at start.</summary>
public sealed class CameraFollow : Behaviour
{
    public Transform? player;
    public Vector3 offset = new(0, 7.400696f, 0.6200008f);
    /// <summary>Euler angles in degrees, applied at start.</summary>
    public Vector3 fixedRotation = new(90, 0, 0);

    protected override void OnStart()
    {
        if (player != null) Transform.Rotation = MathUtil.FromEuler(fixedRotation);
    }

    protected override void OnLateFrame()
    {
        if (player != null) Transform.Position = player.Position + offset;
    }
}
