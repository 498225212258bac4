using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using static Gallop.Game.Autopilot.RouteFollower;

namespace Gallop.Game.Autopilot;

/// <summary>
/// Rides the player's horse along a route through the devices a player uses: each frame it asks its
/// <see cref="RouteFollower"/> what to do and holds the gamepad's left stick there, holds the run key and taps the
/// jump key, exactly as a backend would report them. On a level with errands (<see cref="Errands"/>) it rides at the
/// shown pick-up, drop and eat points when near, and taps the action key for the button the level shows there; while
/// the level holds the horse or the game, its hands are off the stick. It never moves the horse itself; what the horse
/// does with the input is the game's. The stick, run and jump let go when it stops or is switched off.
/// </summary>
public sealed class RouteDriver : Behaviour
{
    /// <summary>Frames the jump key stays down for one press.</summary>
    const int JumpFrames = 2;

    public HorseController Horse { get; set; } = null!;
    /// <summary>Whether it takes the stick. Off where the horse runs on its own with the stick held for it, and only the
    /// jumps and the gallop are the rider's.</summary>
    public bool Steers { get; set; } = true;
    public RouteFollower? Follower { get; private set; }
    /// <summary>The last input given.</summary>
    public RideInput Input { get; private set; }

    int jumpHeld, jumpRest, actionHeld;
    bool running, handsOff, seen;
    Vector3 last;
    readonly Errands errands = new();

    /// <summary>Starts riding <paramref name="layout"/>'s route from where the horse stands now.</summary>
    public void Ride(LevelLayout layout) => Ride(layout.Route, layout.LoopFrom);

    /// <summary>Starts riding <paramref name="route"/> from where the horse stands now.</summary>
    public void Ride(IReadOnlyList<RoutePoint> route, int loopFrom = -1)
    {
        Follower = new RouteFollower(Flat(Horse.Transform.Position), route, loopFrom);
        seen = false;
    }

    public void Stop()
    {
        Follower = null;
        Release();
    }

    protected override void OnFrame()
    {
        if (Follower == null || !Component.Alive(Horse)) return;
        if (HandsElsewhere()) return;
        var t = Horse.Transform;
        float heading = Heading(t.Forward);
        // The level put the horse somewhere else: ride on from there.
        if (seen && Vector3.Distance(t.Position, last) > Errands.MovedBy) Follower.Resume(Flat(t.Position));
        (seen, last) = (true, t.Position);
        var g = gameplay.instance;
        var errand = Component.Alive(g) ? errands.Target(g!, t.Position) : null;
        Input = errand is { } at ? Errands.Toward(Flat(t.Position), heading, at) : Follower.Update(Flat(t.Position), heading, MathF.Abs(Horse.Speed));
        var devices = World.Input;
        if (Steers)
        {
            devices.SetGamepadAxis(GamepadAxis.LeftX, Input.Steer);
            // The pad's forward is up, which devices report as negative.
            devices.SetGamepadAxis(GamepadAxis.LeftY, -Input.Forward);
        }
        // A new gallop is a fresh press: the run button answers presses, not a key held through an empty gauge.
        if (Input.Run != running) { running = Input.Run; SetKey(KeyBindings.Run, running); }
        if (Input.Jump && jumpHeld == 0 && jumpRest == 0) jumpHeld = JumpFrames;
        if (jumpHeld > 0)
        {
            SetKey(KeyBindings.Jump, true);
            if (--jumpHeld == 0) jumpRest = JumpFrames;
        }
        else
        {
            SetKey(KeyBindings.Jump, false);
            if (jumpRest > 0) jumpRest--;
        }
        if (Follower.Finished && errand == null) Stop();
    }

    /// <summary>The level holds the horse (a pick-up, an eat, the aid) with the stick taken away: the hands leave the
    /// stick, and press the action button it shows. A frame with the stick let go follows, so the stick counts again.</summary>
    bool HandsElsewhere()
    {
        var g = gameplay.instance;
        if (actionHeld > 0 && --actionHeld == 0) SetKey(KeyBindings.Action, false);
        // A stick let go of by the level while the pad was held waits for the pad to be let go, as a player would.
        bool held = Steers && (Horse.Joystick is { IsActiveAndEnabled: false } or { KeysWaitForRelease: true } || !Horse.IsActiveAndEnabled);
        if (Component.Alive(g) && Errands.ActionButton(g!) != null)
        {
            if (actionHeld == 0) { SetKey(KeyBindings.Action, true); actionHeld = JumpFrames; }
            held = true;
        }
        if (held) { Release(); handsOff = true; return true; }
        if (!handsOff) return false;
        handsOff = false;
        return true;
    }

    protected override void OnDisabled() => Release();

    void Release()
    {
        var devices = World.Input;
        devices.SetGamepadAxis(GamepadAxis.LeftX, 0f);
        devices.SetGamepadAxis(GamepadAxis.LeftY, 0f);
        SetKey(KeyBindings.Run, false);
        SetKey(KeyBindings.Jump, false);
        running = false; jumpHeld = jumpRest = 0;
        Input = RideInput.Idle;
    }

    void SetKey(string action, bool down)
    {
        var key = KeyBindings.Current.Main(action);
        if (key != Key.None) World.Input.SetKey(key, down);
    }
}
