/*
 * Plays three missions of the second mode from acceptance to completion, with a FightPilot doing
 * the riding and kicking. Mission brings a level to the point where the controls are on, and its
 * caller disposes the run. FightOff then repeats a short ride or a kick, looking the wolves up
 * afresh through Wolves and Collect, until the game's enemyCount reaches the number wanted. The
 * cage test steers the pilot itself, as it has no wolves to fight.
 */
using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Tests.Level;

namespace Gallop.Game.Tests.Actors;

/// <summary>The wolf levels and the cage, won through the input path only: the stick's keys and the Action key.</summary>
public class WolfLevelTests
{
    /// <summary>
    /// Returns only once the controls are on, since a pilot set to work during the opening would
    /// have nothing to steer with.
    /// </summary>
    static LevelRun Mission(LevelDefinition level)
    {
        var r = LevelRun.Start(level);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        // The second mode's opening plays before the controls come on.
        Assert.True(r.Host.RunUntil(() => r.G.Screens.ControlsPanel is { ActiveInHierarchy: true }, 15f), "the controls never came on");
        return r;
    }

    /// <summary>
    /// Searches below the level's root object, so wolves elsewhere in the world are not found. Dead
    /// wolves are included; callers filter on isDead.
    /// </summary>
    static List<AttackThorughAI> Wolves(LevelRun r) =>
        r.World.Scenes.Find(r.Level.Root)!.Transform.Children.SelectMany(c => Collect(c)).ToList();

    /// <summary>
    /// Walks depth first and looks into the children even of an object that is itself a wolf.
    /// </summary>
    static IEnumerable<AttackThorughAI> Collect(Transform t)
    {
        if (t.GameObject.GetComponent<AttackThorughAI>() is { } w) yield return w;
        foreach (var c in t.Children) foreach (var found in Collect(c)) yield return found;
    }

    /// <summary>Rides up to the nearest wolf still alive and kicks it, until <paramref name="dead"/> wolves are dead.</summary>
    static void FightOff(LevelRun r, int dead, float seconds)
    {
        var pilot = new FightPilot(r);
        double until = r.World.Time.Time + seconds;
        // The limit is in world time and is looked at between actions. Running out of it only ends
        // the loop; the assertion below decides whether enough wolves fell.
        while (r.G.enemyCount < dead && r.World.Time.Time < until)
        {
            var horse = r.Host.Get("Horse").Transform.Position;
            var wolf = Wolves(r).Where(w => !w.isDead).OrderBy(w => Vector3.Distance(w.Transform.Position, horse)).FirstOrDefault();
            if (wolf == null) break;
            // Wolves move, so each pass does one ride or one kick and then picks the nearest
            // again. The target is passed as a function, which reads the wolf's position at the
            // time it is called.
            if (Vector3.Distance(wolf.Transform.Position, horse) > 2.5f) pilot.RideTo(() => wolf.Transform.Position, 2.5f, 2f);
            else pilot.Kick();
        }
        Assert.True(r.G.enemyCount >= dead, $"{r.Level}: only {r.G.enemyCount} of {dead} wolves beaten");
    }

    [Fact]
    public void The_three_wolves_level_completes_two_seconds_after_the_third_wolf_dies()
    {
        using var r = Mission(LevelTable.Level(1, 1));
        Assert.Equal(3, Wolves(r).Count);
        Assert.True(r.Shown(r.G.Hud.attackBtnObj) && r.Shown(r.G.Hud.healthBarObj));
        FightOff(r, 3, 60f);
        // The kick that killed the third one is over by now; the level is waiting out its two seconds.
        double killed = r.World.Time.Time - FightPilot.KickEvery;
        Assert.False(r.G.levelcompleted);
        Assert.True(r.Host.RunUntil(() => r.G.levelcompleted, 2f));
        // The moment of death is not observed but reckoned back by one kick interval, hence the
        // tolerance of 0.2 s.
        Assert.Equal(AttackThorughAI.CompleteDelay, r.World.Time.Time - killed, 0.2);
        Assert.True(r.G.Hud.healthFill!.FillAmount < 1f, "the wolves bit before they died");
        Assert.False(r.Shown(r.G.Hud.attackBtnObj));
    }

    [Fact]
    public void In_the_rescue_the_second_dead_wolf_switches_the_six_objects_and_the_end_zone_finishes()
    {
        using var r = Mission(LevelTable.Level(1, 9));
        var wolves = Wolves(r);
        // The list is read from the first wolf found, and its order matters below: the end zone,
        // then the family, then four objects that must end up off.
        var six = wolves[0].disableObjects;
        Assert.Equal(6, six.Count);
        Assert.False(six[0].ActiveSelf);
        Assert.Equal(r.Level.Root + "End", six[0].Name);
        var friend = r.Host.Get("Friend").GetComponent<HorseAl>()!;

        FightOff(r, 2, 90f);
        Assert.True(six[0].ActiveSelf && six[1].ActiveSelf, "the end zone and the family show");
        // The switch works both ways: the first two objects come on while the other four go off.
        Assert.All(six.Skip(2), o => Assert.False(o.ActiveSelf));
        Assert.False(r.G.levelcompleted);
        Assert.True(friend.HorseHealth!.Value > 0f, "the friend came through");

        r.RideToEnd();
    }

    [Fact]
    public void The_cage_opens_on_its_second_kick_and_the_open_cage_finishes_the_level()
    {
        using var r = Mission(LevelTable.Level(1, 3));
        var cage = r.Host.Get("Cage");
        var zone = cage.GetComponent<playercollision>()!;
        var pilot = new FightPilot(r);
        // The route is followed to within 12 m of the cage, and only then does the pilot head
        // straight for it, stopping at 4.2 m to kick.
        Assert.True(pilot.RideRouteNear(cage.Transform.Position, 12f, 60f), "the ride never came near the cage");
        Assert.True(pilot.RideTo(() => cage.Transform.Position, 4.2f, 20f));
        r.RunGame(0.3);
        Assert.True(r.Shown(r.G.Hud.attackTut), "the cage shows the kick's hint");
        pilot.Kick();
        Assert.Equal(1, zone.attackCount);
        Assert.True(r.Shown(r.Host.Get("CageBars")));
        Assert.False(r.G.levelcompleted);
        pilot.Kick();
        Assert.Equal(2, zone.attackCount);
        Assert.False(r.Host.Get("CageBars").ActiveSelf);
        Assert.True(r.Shown(r.Host.Get("CageBroken")));
        // The horse steps into the open cage and the family is free.
        Assert.False(r.G.levelcompleted);
        // Completion is read after the ride because && evaluates its left side first. Both must
        // hold: the horse arrived and the level finished.
        Assert.True(pilot.RideTo(() => cage.Transform.Position, 0.5f, 10f) && r.G.levelcompleted, "stepping into the open cage finished nothing");
    }
}
