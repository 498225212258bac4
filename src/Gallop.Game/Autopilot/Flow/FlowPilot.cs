using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Engine.UI;
using Gallop.Game.Level;

namespace Gallop.Game.Autopilot.Flow;

/// <summary>
/// Plays the game as a player at the controls would, through the devices only: in the menu it presses play, the mode
/// card and the level's tile; in a level it rides to the mission marker, accepts the objective, rides to the end zone,
/// and continues the screens after it (the hurdle offer, the rewards, next). Adverts that come up are watched and
/// closed with their close button. It lives across scene loads, on an object of its own.
/// <para>
/// Each frame it looks at what the game shows and does one thing; a press of the pointer takes three frames, and
/// after each press it waits a moment, as a player's hand would, before looking again.
/// </para>
/// </summary>
public sealed class FlowPilot : Behaviour
{
    public const string ObjectName = "Autopilot";
    /// <summary>Real seconds between one press and the next look at the screen.</summary>
    public const float Pause = 0.4f;
    /// <summary>A press that changed nothing for this many real seconds is taken as covered by a window: Escape closes it.</summary>
    public const float StuckAfter = 3f;

    MenuSteps menu = null!;
    LevelSteps level = null!;
    double waitUntil, samePressSince;
    Button? lastPressed;

    public PilotHands Hands { get; private set; } = null!;
    /// <summary>The level to open from the menu; null plays on from the next open level of the newest mode.</summary>
    public LevelDefinition? Wanted { get; set; }
    /// <summary>Accept the hurdle course offered after a level (or decline it).</summary>
    public bool TakeHurdleOffers { get; set; } = true;
    /// <summary>The levels completed so far, in order.</summary>
    public List<LevelDefinition> Completed { get; } = new();
    /// <summary>The levels left, in order, by a button that leads on (next, the hurdle offer, home).</summary>
    public List<LevelDefinition> LeftOn { get; } = new();
    /// <summary>Whether the pilot plays a level to its end; one it does not is skipped from the pause screen.</summary>
    public Func<LevelDefinition, bool> Finishes { get; set; } = PilotGoals.CanFinish;
    /// <summary>Why the pilot stopped playing, or empty while it plays.</summary>
    public string Stopped { get; private set; } = "";

    /// <summary>Starts the autopilot in <paramref name="world"/> (one per world).</summary>
    public static FlowPilot Start(World world)
    {
        var go = world.Create(ObjectName);
        world.Scenes.KeepAcrossLoads(go);
        return go.AddComponent<FlowPilot>();
    }

    protected override void OnCreate()
    {
        Hands = new PilotHands(World);
        menu = new MenuSteps(this);
        level = new LevelSteps(this);
    }

    /// <summary>Stops playing for <paramref name="reason"/>: the hands let go and the reason is logged.</summary>
    public void Stop(string reason)
    {
        if (Stopped.Length > 0) return;
        Stopped = reason;
        Hands.LetGoOfRiding();
        World.Log.Info("autopilot stops: " + reason);
    }

    protected override void OnFrame()
    {
        Hands.Frame();
        if (Stopped.Length > 0 || Hands.Busy) return;
        double now = World.Time.RealTime;
        if (now < waitUntil) return;
        if (Advert()) return;
        string scene = World.Scenes.Active.Name;
        if (scene == SceneNames.MainMenu) menu.Step();
        else if (scene == SceneNames.Gameplay) level.Step();
    }

    protected override void OnDisabled() => Hands.LetGoOfRiding();

    /// <summary>Clicks <paramref name="button"/> if a player could; true when the press started.</summary>
    public bool Press(Button? button)
    {
        if (button is not { IsActiveAndEnabled: true, Interactable: true }) return false;
        double now = World.Time.RealTime;
        if (button != lastPressed) { lastPressed = button; samePressSince = now; }
        else if (now - samePressSince > StuckAfter)
        {
            // The same button again and again with nothing changing: something lies over it.
            Hands.Tap(Key.Escape);
            samePressSince = now;
            waitUntil = now + Pause;
            return true;
        }
        Hands.Press(button);
        waitUntil = now + Pause;
        return true;
    }

    /// <summary>Clicks the button named <paramref name="name"/> in the shown scene, if there is one a player could press.</summary>
    public bool Press(string name) => Press(World.Scenes.Find(name)?.GetComponent<Button>());

    /// <summary>Waits <paramref name="seconds"/> real seconds before the next look.</summary>
    public void Wait(float seconds) => waitUntil = World.Time.RealTime + seconds;

    /// <summary>The press did what it was for: the next press of the same button is a fresh one.</summary>
    internal void Settled() => lastPressed = null;

    // An advert over the game is watched to its end (a rewarded one pays only then) and closed by its button.
    bool Advert()
    {
        var net = World.Service<AdNetwork>();
        if (net?.Showing == null) return false;
        if (net.Showing is RewardingAd && !net.RewardEarned) return true;
        Press(World.Scenes.Find("AdCloseButton")?.GetComponent<Button>());
        return true;
    }
}
