using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Locomotion;
using Gallop.Game;
using Gallop.Game.Actors;

namespace Gallop.Bench.Cases;

/// <summary>
/// The free ride with a scripted rider: the village, the meadows, the tomato fields and the lake shown (the level
/// scene opens with them hidden, as every level shows its own), the horse put in the village street, and an
/// autopilot steering the stick (the way a level runs the horse hands-off, so the window's own keyboard reading
/// cannot undo it) along the street past the square, down the lane to the meadows and back, running in bursts the
/// stamina allows. The same inputs every run.
/// </summary>
public sealed class FreeRideCase : GameCase
{
    static readonly Vector2[] Route =
    {
        new(170, 168), new(120, 170), new(114, 140), new(100, 108), new(88, 76), new(84, 44),
        new(88, 76), new(100, 108), new(114, 140), new(120, 170),
    };
    static readonly string[] Shown = { "Terrain1", "Terrain2", "Terrain3", "Terrain4", "Terrain5", "Terrain6", "Terrain7", "Terrain8", "roundtrack", "modelAfterMission" };

    HorseController? horse;
    HorseStamina? stamina;
    bool running;
    int next;

    public override string Name => "freeride";
    public override string Description => "the level scene's free ride, galloping a fixed loop through the village and down the lane";
    protected override string Scene => SceneNames.Gameplay;

    public override void BeforeFrame(HeadlessHost host, int frame)
    {
        if (horse == null)
        {
            foreach (var name in Shown) host.Get(name).SetActive(true);
            host.Get("modelBeforeMission").SetActive(false);
            host.Get("Horse").Transform.Position = Gallop.Game.Scenes.GameplayParts.GameplayHorse.OnGround(new Vector3(Route[^1].X, 0, Route[^1].Y));
        }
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
