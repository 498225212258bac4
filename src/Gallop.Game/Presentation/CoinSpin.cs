using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>Turns a coin slowly round its upright axis and lets it bob, so it catches the eye from the saddle.</summary>
public sealed class CoinSpin : Behaviour
{
    public const float DegreesPerSecond = 120f, Bob = 0.12f;
    float turn, phase;
    Vector3 home;
    bool started;

    protected override void OnEnabled()
    {
        if (!started) { home = Transform.LocalPosition; started = true; }
    }

    protected override void OnFrame()
    {
        float dt = World.Time.DeltaTime;
        turn = (turn + DegreesPerSecond * dt) % 360f;
        phase += dt * 2.2f;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathUtil.Deg2Rad);
        Transform.LocalPosition = home + new Vector3(0, MathF.Sin(phase) * Bob, 0);
    }
}
