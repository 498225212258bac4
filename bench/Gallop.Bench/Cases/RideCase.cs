using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Locomotion;
using Gallop.Game;
using Gallop.Game.Actors;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Bench.Cases;

/// <summary>
/// The level scene (its first level, or the one given with --level) with a scripted rider: the case steers the
/// stick (the way a level runs the horse hands-off, so the window's own keyboard reading cannot undo it) round a
/// loop of points, whatever the level asks, running in bursts the stamina allows; it takes the level's objective
/// as soon as it shows. The same inputs every run.
/// </summary>
public abstract class RideCase : GameCase
{
    HorseController? horse;
    HorseStamina? stamina;
    bool running, objectiveTaken;
    int next;

    protected override string Scene => SceneNames.Gameplay;
    /// <summary>The loop ridden, in world x and z.</summary>
    protected abstract Vector2[] Route { get; }
    /// <summary>Where the horse is put before the first frame; null leaves it at the ride's start by the stable.</summary>
    protected virtual Vector2? StartAt => null;

    static readonly string[] ObjectiveButtons = ["Mode1ObjAcceptBtn", "Mode2ObjAcceptBtn", "ObjectiveClose3Btn"];

    public override void BeforeFrame(HeadlessHost host, int frame)
    {
        // The level's objective is taken at once, so the ride is measured and not the window over it.
        if (!objectiveTaken && frame % 30 == 0)
            foreach (var b in ObjectiveButtons) objectiveTaken |= host.PressButton(b);
        if (horse == null)
        {
            horse = host.Get("Horse").GetComponent<HorseController>();
            stamina = host.Get("StaminaBar").GetComponent<HorseStamina>();
            if (StartAt is { } s) horse!.Body.Position = PropBatch.OnGround(s.X, s.Y) + new Vector3(0, 0.5f, 0);
        }
        var route = Route;
        var p = horse!.Transform.Position;
        var to = route[next] - new Vector2(p.X, p.Z);
        if (to.Length() < 6f) { next = (next + 1) % route.Length; to = route[next] - new Vector2(p.X, p.Z); }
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
