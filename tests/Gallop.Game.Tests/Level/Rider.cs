using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;

namespace Gallop.Game.Tests.Level;

/// <summary>
/// Rides the player's horse as a player does, through the devices only: the gamepad's left stick steers toward a
/// point, the jump key is tapped where asked, the action key pressed. It never moves the horse itself.
/// </summary>
internal sealed class Rider(HeadlessHost host)
{
    readonly HeadlessHost host = host;

    public Transform Horse => host.Get("Horse").Transform;
    public Vector3 Feet => Horse.Position;

    /// <summary>Rides toward <paramref name="target"/> until within <paramref name="within"/> metres of it (true),
    /// <paramref name="until"/> holds (true), or the time is up (false). <paramref name="jumpAt"/>, when given, is asked
    /// every frame whether to jump now.</summary>
    public bool To(Vector3 target, float maxSeconds, float within = 1.5f, Func<bool>? until = null, Func<bool>? jumpAt = null,
        float speed = 1f)
    {
        var input = host.World.Input;
        int frames = (int)(maxSeconds / HeadlessHost.DefaultDelta);
        bool done = false;
        int jumpRest = 0;
        for (int i = 0; i < frames && !done; i++)
        {
            // A gift cart on the way offers its gift; a rider on an errand says no thanks.
            if (host.Find("FreeGiftPanel") is { ActiveInHierarchy: true })
            {
                // The hand leaves the stick for the button: the stick counts again once let go.
                Letgo();
                host.PressButton("FreeGiftNoBtn");
            }
            var to = target - Feet;
            to.Y = 0;
            if (to.Length() <= within || (until?.Invoke() ?? false)) { done = true; break; }
            var f = Horse.Forward;
            float err = Wrap(Bearing(to) - Bearing(f));
            input.SetGamepadAxis(GamepadAxis.LeftX, Math.Clamp(err / 35f, -1f, 1f));
            // Slow down for a sharp turn, as a rider does.
            input.SetGamepadAxis(GamepadAxis.LeftY, -(MathF.Abs(err) > 70f ? 0.35f : speed));
            bool jump = jumpRest == 0 && (jumpAt?.Invoke() ?? false);
            if (jump) { input.SetKey(Key.Space, true); jumpRest = 30; }
            host.Frame();
            if (jump) input.SetKey(Key.Space, false);
            if (jumpRest > 0) jumpRest--;
        }
        Letgo();
        return done;
    }

    /// <summary>Lets the stick go and waits for the horse to stand.</summary>
    public void Halt(float seconds = 1.5f)
    {
        Letgo();
        host.Run(seconds);
    }

    public void Letgo()
    {
        var input = host.World.Input;
        input.SetGamepadAxis(GamepadAxis.LeftX, 0f);
        input.SetGamepadAxis(GamepadAxis.LeftY, 0f);
        host.Frame();
    }

    /// <summary>Presses the action key for a frame.</summary>
    public void Action() => host.TapKey(Key.E);

    static float Bearing(Vector3 v) => MathF.Atan2(v.X, v.Z) * 180f / MathF.PI;

    static float Wrap(float deg)
    {
        while (deg > 180f) deg -= 360f;
        while (deg < -180f) deg += 360f;
        return deg;
    }
}
