using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using static Gallop.Game.Autopilot.RouteFollower;

namespace Gallop.Game.Autopilot.Flow;

/// <summary>
/// One level, as a player plays it: the horse picked before a hurdle course, the ride to the mission marker, the
/// objective accepted after a moment's reading, the ride along the level's route (galloping and jumping where it
/// says) into the end zone or round its course, its errands on the way (<see cref="Errands"/>), fighting the wolves
/// and kicking the cage open where the level has them (see <see cref="FightSteps"/>), the end scene's button where it
/// has one,
/// then the screens after it: the hurdle offer, the rewards, next. A level whose goal the pilot cannot reach is
/// skipped from the pause screen (an advert's grant), or left for the menu when no advert comes.
/// </summary>
internal sealed class LevelSteps(FlowPilot pilot)
{
    readonly FightSteps fight = new(pilot);
    /// <summary>Real seconds an objective or an outcome screen is read before its button is pressed.</summary>
    public const float ReadingTime = 1f;
    /// <summary>The horse stands at its level's start this close to it, metres.</summary>
    public const float AtTheStart = 25f;

    gameplay? seen;
    RouteFollower? approach, route;
    readonly Errands errands = new();
    Vector3 last;
    bool lastSeen;
    bool galloping;
    int framesSeen;
    LevelDefinition? playing;
    bool completed, left, skipAsked;
    double objectiveSince = -1, skipSince, readingSince;
    GameObject? reading;
    // The stable shown before a hurdle course, found once a level rather than searched for each frame.
    GameObject? stable;

    World World => pilot.World;

    public void Step()
    {
        var g = gameplay.instance;
        if (!Component.Alive(g)) return;
        if (g != seen) Begin(g!);
        // The controller reads its keys as it starts; the level is known from its second frame.
        if (++framesSeen < 2) return;
        if (playing == null)
        {
            playing = g!.Level;
            fight.Begin(g, playing);
        }
        if (g!.levelcompleted && !completed)
        {
            completed = true;
            pilot.Completed.Add(playing);
            pilot.Hands.LetGoOfRiding();
            if (pilot.Wanted == playing) pilot.Wanted = null;
        }
        if (Screens(g)) return;
        if (!completed) Ride(g);
    }

    void Begin(gameplay g)
    {
        seen = g;
        framesSeen = 0;
        playing = null;
        completed = left = skipAsked = galloping = false;
        approach = route = null;
        reading = stable = null;
        lastSeen = false;
        objectiveSince = -1;
        pilot.Hands.LetGoOfRiding();
    }

    // The screens that wait for a button, first the ones on top. True when one of them is up.
    bool Screens(gameplay g)
    {
        var s = g.Screens;
        stable ??= World.Scenes.Find("HorsePurchasingMenu");
        if (Shown(stable)) return pilot.Press("SelectHorseBtn") || true;
        if (Shown(s.FreeGiftPanel)) return pilot.Press("FreeGiftNoBtn") || true;
        if (Shown(s.LevelLoadingPanel)) return true;
        if (Shown(s.choicePanel)) return !Read(s.choicePanel) || Leave(pilot.TakeHurdleOffers ? "HurdlePlayBtn" : "HurdleNotNowBtn", pilot.TakeHurdleOffers);
        if (Shown(s.choicePanel1)) return !Read(s.choicePanel1) || Leave(pilot.TakeHurdleOffers ? "HurdlePlayBtn1" : "HurdleNotNowBtn1", pilot.TakeHurdleOffers);
        if (Shown(s.LevelRespawnPanel)) return pilot.Press("RespawnNoBtn") || true;
        if (Shown(s.LevelFailPanel))
        {
            if (!Read(s.LevelFailPanel)) return true;
            // The clock ran out on a level the pilot meant to finish: home, and it stops rather than ride it again.
            if (Leave("FailHomeBtn", true) && left) pilot.Stop($"{playing}: the time ran out before its end");
            return true;
        }
        if (Shown(s.Mode1CompletePanel)) return !Read(s.Mode1CompletePanel) || Leave("Mode2ContinueBtn", true);
        if (Shown(s.PreCompletePanel)) return !Read(s.PreCompletePanel) || pilot.Press("PreCompContinueBtn") || true;
        if (Shown(s.LevelCompletePanel)) return !Read(s.LevelCompletePanel) || Leave("NextLevelBtn", true);
        if (Shown(s.LevelPausePanel)) return Paused();
        if (Objective(g)) return true;
        var hud = g.Hud;
        if (Shown(hud.HorseEatBtn1)) return pilot.Press(hud.HorseEatBtn1!.GetComponent<Engine.UI.Button>()) || true;
        if (Shown(hud.HorseKickBtn)) return pilot.Press(hud.HorseKickBtn!.GetComponent<Engine.UI.Button>()) || true;
        if (Shown(hud.joystickTut)) return pilot.Press("JoystickTutOk") || true;
        // An errand's button: pick up, eat, aid.
        if (Errands.ActionButton(g) is { } action)
        {
            pilot.Hands.LetGoOfRiding();
            return pilot.Press(action) || true;
        }
        if (World.Time.TimeScale == 0f && !g.pause)
        {
            // The first run's lessons hold the game until the control they show is used.
            if (Shown(hud.jumpTut)) pilot.Hands.TapAction(KeyBindings.Jump);
            else if (Shown(hud.RunTut) || Shown(hud.HorseRunBtn)) pilot.Hands.TapAction(KeyBindings.Run);
            pilot.Wait(FlowPilot.Pause);
            return true;
        }
        return false;
    }

    // An outcome screen is read for a moment, as a player reads the rewards, before its button is pressed.
    bool Read(GameObject? panel)
    {
        double now = World.Time.RealTime;
        if (panel != reading) { reading = panel; readingSince = now; }
        return now - readingSince >= ReadingTime;
    }

    bool Objective(gameplay g)
    {
        var s = g.Screens;
        string? accept = Shown(s.LvelObjectivePanel) ? "Mode1ObjAcceptBtn"
            : Shown(s.objectivePanel2) ? "Mode2ObjAcceptBtn"
            : Shown(s.ObjectivePanel3) ? "ObjectiveClose3Btn" : null;
        if (accept == null) { objectiveSince = -1; return false; }
        pilot.Hands.LetGoOfRiding();
        double now = World.Time.RealTime;
        if (objectiveSince < 0) objectiveSince = now;
        else if (now - objectiveSince >= ReadingTime) pilot.Press(accept);
        return true;
    }

    // A button that leads out of the level: the level counts as left once it is pressed.
    bool Leave(string button, bool record)
    {
        if (pilot.Press(button) && record) Left();
        return true;
    }

    void Left()
    {
        if (left || playing == null) return;
        left = true;
        pilot.LeftOn.Add(playing);
    }

    bool Paused()
    {
        if (!skipAsked) return pilot.Press("ResumeLevelBtn") || true;
        // No advert came for the skip: home, and the pilot stops there.
        if (skipSince > 0 && World.Time.RealTime - skipSince > FlowPilot.StuckAfter)
        {
            Leave("PauseHomeBtn", true);
            pilot.Stop($"{playing}: its goal ({playing!.Goal}) is not one the autopilot plays, and no advert came to skip it");
            return true;
        }
        if (pilot.Press("PauseSkipBtn") && skipSince == 0) skipSince = World.Time.RealTime;
        if (skipSince > 0) Left();
        return true;
    }

    void Ride(gameplay g)
    {
        var horse = g.Player.HorseScript;
        var level = playing!;
        bool controls = Shown(g.Screens.ControlsPanel) && World.Time.TimeScale > 0f && Component.Alive(horse);
        // A stick let go of by the level while it was pushed waits for the hands to let go too.
        if (!controls || g.Player.joystick is { KeysWaitForRelease: true }) { pilot.Hands.LetGoOfRiding(); return; }
        // Where the stick is taken away (the self-running course), the horse goes on its own: hands off.
        if (!Shown(g.Hud.joystick1)) return;
        pilot.Settled();
        if (gameplay.mission_accepted && !pilot.Finishes(level))
        {
            // Its goal is not the pilot's: a player stuck there skips it.
            pilot.Hands.LetGoOfRiding();
            skipAsked = true;
            skipSince = 0;
            pilot.Press(g.Hud.pauseBtn?.GetComponent<Engine.UI.Button>());
            return;
        }
        var t = horse!.Transform;
        if (!gameplay.mission_accepted && !level.IsHurdle && level.Mode.SelectedMode != 2)
        {
            // The approach: straight across the yard to the mission marker.
            var marker = Marker(g, level);
            if (marker == null) { pilot.Hands.LetGoOfRiding(); return; }
            approach ??= new RouteFollower(Flat(t.Position), new[] { new RoutePoint(Flat(marker.Transform.Position)) });
            var to = approach.Update(Flat(t.Position), Heading(t), MathF.Abs(horse.Speed));
            pilot.Hands.Stick(to.Steer, to.Forward);
            return;
        }
        // A wolf close by or the cage ahead takes the rider off the route until the fight is done.
        if (gameplay.mission_accepted && fight.Step(g, horse)) return;
        // The mission: the level's route from its start, or straight at an errand's point near by. The level sets the
        // horse at its start, perhaps a moment after the controls show: till then there is nothing to ride.
        if (route == null)
        {
            if (Vector2.Distance(Flat(t.Position), level.Layout.Spawn) > AtTheStart) { pilot.Hands.LetGoOfRiding(); return; }
            route = new RouteFollower(level.Layout);
            lastSeen = false;
        }
        // The level put the horse somewhere else: ride on from there.
        if (lastSeen && Vector3.Distance(t.Position, last) > Errands.MovedBy) route.Resume(Flat(t.Position));
        (lastSeen, last) = (true, t.Position);
        var ride = errands.Target(g, t.Position) is { } errand
            ? Errands.Toward(Flat(t.Position), Heading(t), errand)
            : route.Update(Flat(t.Position), Heading(t), MathF.Abs(horse.Speed));
        pilot.Hands.Stick(ride.Steer, ride.Forward);
        // A gallop is a fresh press of the run button each time.
        if (ride.Run != galloping) { galloping = ride.Run; pilot.Hands.HoldAction(KeyBindings.Run, galloping); }
        if (ride.Jump) pilot.Hands.TapAction(KeyBindings.Jump);
    }

    static GameObject? Marker(gameplay g, LevelDefinition level)
    {
        var markers = level.Mode.SelectedMode == 0 ? g.Scenery.mode1Particle : g.Scenery.mode2Particle;
        var marker = level.Index < markers.Count ? markers[level.Index] : null;
        return Shown(marker) ? marker : null;
    }

    static bool Shown(GameObject? go) => go is { ActiveInHierarchy: true };

    static float Heading(Transform t) => RouteFollower.Heading(t.Forward);
}
