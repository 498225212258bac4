#pragma warning disable CS8981 // the component keeps the name the levels know it by
using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>Turns its object about the vertical axis to face the player, at most <see cref="rotationSpeed"/> degrees a second.</summary>
public sealed class lookatplayer : Behaviour
{
    public Transform? player;
    public readonly float rotationSpeed = 360f;
    public Vector3 directionToPlayer;

    protected override void OnLateFrame()
    {
        if (player == null) return;
        var own = Transform.Position;
        var p = player.Position;
        directionToPlayer = new Vector3(p.X - own.X, 0, p.Z - own.Z);
        if (directionToPlayer.LengthSquared() <= 0.0001f) return;   // straight above or below: keep the rotation
        var goal = MathUtil.LookRotation(directionToPlayer, Vector3.UnitY);
        var now = Transform.Rotation;
        float dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(now, goal)));
        float angle = 2f * MathF.Acos(dot) * MathUtil.Rad2Deg;
        float step = rotationSpeed * World.Time.DeltaTime;
        Transform.Rotation = angle <= step || angle < 1e-3f ? goal : Quaternion.Slerp(now, goal, step / angle);
    }
}
