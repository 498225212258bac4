using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Locomotion;
using Gallop.Game;
using Gallop.Game.Actors;

namespace Gallop.Bench.Cases;

/// <summary>
/// The free ride with a scripted rider: an autopilot steers the stick (the way a level runs the horse hands-off,
/// so the window's own keyboard reading cannot undo it) along the village street past the stable, the warehouse
/// and the square, down the lane to the meadows and back, running in bursts the stamina allows. The same inputs
/// every run.
/// </summary>
public sealed class FreeRideCase : GameCase
{
    static readonly Vector2[] Route =
    {
        new(110, 168), new(150, 172), new(100, 169), new(60, 170), new(62, 130), new(52, 90), new(56, 45),
        new(52, 90), new(62, 130), new(60, 168),
    };

    HorseController? horse;
    HorseStamina? stamina;
    bool running;
    int next;

    public override string Name => "freeride";
    public override string Description => "the level scene's free ride, galloping a fixed loop through the village and down the lane";
    protected override string Scene => SceneNames.Gameplay;

    public override void BeforeFrame(HeadlessHost host, int frame)
    {
        horse ??= host.Get("Horse").GetComponent<HorseController>();
        stamina ??= host.Get("StaminaBar").GetComponent<HorseStamina>();
        var p = horse!.Transform.Position;
        var to = Route[next] - new Vector2(p.X, p.Z);
        if (to.Length() < 6f) { next = (next + 1) % Route.Length; to = Route[next] - new Vector2(p.X, p.Z); }
        var f = horse.Transform.Forward;
        float error = MathF.Atan2(to.X, to.Y) - MathF.Atan2(f.X, f.Z);
        if (error > MathF.PI) error -= MathF.Tau; else if (error < -MathF.PI) error += MathF.Tau;
        var stick = horse.Joystick!;
        stick.IsPressed = true;
        stick.Axis = new Vector2(Math.Clamp(error / 0.5f, -1f, 1f), MathF.Abs(error) > 1.2f ? 0.5f : 1f);
        // 8 s running, 4 s cantering, pressed and released as the run button does.
        bool run = frame % 720 < 480;
        if (run == running) return;
        running = run;
        horse.HorseRunningBtn(run);
        if (run) stamina!.OnPointerDown(); else stamina!.OnPointerUp();
    }
}
