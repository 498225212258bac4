using System.Numerics;
using Gallop.Engine.Locomotion;
using Gallop.Game.Autopilot;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;
using Gallop.Game.Tests.Level;

namespace Gallop.Game.Tests.Autopilot;

/// <summary>
/// Every level is ridden by the autopilot, by input only, on exactly its own pieces: from the yard's start to its
/// marker (the first two modes), then from its start along its route, into its end zone where it has one (a zone
/// that waits for the level's task is shown for the ride), otherwise to the route's end or once round its loop,
/// within the level's time limit. A fence, building, bank or gap in the way fails the level here.
/// </summary>
public class LevelRouteTests
{
    public static TheoryData<string> Levels()
    {
        var data = new TheoryData<string>();
        foreach (var l in LevelTable.All) data.Add(l.Root);
        return data;
    }

    const float Frame = 1f / 30f;

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_autopilot_rides_the_level_from_the_yard_to_its_end(string root)
    {
        var level = LevelTable.All.Single(l => l.Root == root);
        var layout = level.Layout;
        using var run = new GameRun(firstScene: SceneNames.Gameplay);
        run.Host.Run(0.2f);
        var world = run.Host.World;
        var horse = run.Host.Get("Horse");
        var controller = horse.GetComponent<HorseController>()!;
        var driver = horse.AddComponent(new RouteDriver { Horse = controller });
        var pieces = run.Host.Get("World").GetComponent<WorldPieces>()!;
        var places = pieces.Level(level);

        if (places.Marker is { } marker)
        {
            marker.SetActive(true);
            var markerZone = marker.Transform.Find(level.Objects.Marker + "Zone")!.GameObject.AddComponent(new ZoneProbe());
            driver.Ride(new[] { new RoutePoint(layout.Marker!.Value) });
            Assert.True(run.Host.RunUntil(() => markerZone.Entered, 30f, Frame),
                $"{level}: the horse never reached its marker at {layout.Marker} from the yard; it is at {Flat(horse.Transform.Position)}");
            driver.Stop();
            marker.SetActive(false);
        }

        StagedLevel.Show(world, level);
        // The self-running level hides the jump button until its first jump lesson shows it; a level that opens with
        // a scene hides the controls until the scene gives them back. The ride starts as those moments leave it.
        if (places.Lessons.Count > 0 && level.Scene.Start.Hide.Contains("HorseJumpBtn")) run.Host.Get("HorseJumpBtn").SetActive(true);
        if (level.Scene.Start.OpeningScene != null) run.Host.Get("ControlsPanel").SetActive(true);
        StagedLevel.PlaceHorse(world, level);
        ZoneProbe? end = null;
        if (places.End is { } zone)
        {
            zone.SetActive(true);
            end = zone.AddComponent(new ZoneProbe());
        }
        run.Host.Frame(Frame);
        driver.Ride(layout);
        var follower = driver.Follower!;
        bool Done() => end != null ? end.Entered : layout.Loops ? follower.Laps >= 1 : follower.Finished;
        bool done = run.Host.RunUntil(Done, level.TimeLimit, Frame);
        var at = Flat(horse.Transform.Position);
        Assert.True(done, $"{level}: after {level.TimeLimit} s the horse is at {at}, speed {controller.Speed:0.0}, " +
                          $"heading for route point {follower.Target} ({layout.Route[follower.Target]})" +
                          (end != null ? $", the end zone is at {layout.End}" : ""));
        Assert.Empty(world.ComponentErrors);
    }

    static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}
