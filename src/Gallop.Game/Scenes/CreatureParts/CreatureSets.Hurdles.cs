using Gallop.Engine.Scene;
using Gallop.Game.Actors;

namespace Gallop.Game.Scenes.CreatureParts;

// The hurdle courses' animals and movers: the hurdles that slide across the way, the rivals that leap beside the
// player, and the race whose runners wait at each stage for the player to catch up.
public static partial class CreatureSets
{
    public const float HurdleRaceSpeed = 7.5f;

    static void HurdleCourses()
    {
        Courses[0] = MovingHurdles;
        Courses[1] = s => Rivals(s, 2);
        Courses[4] = HurdleRace;
    }

    /// <summary>Three runners racing the course in lanes, stopping to celebrate at each stage until the player comes up.</summary>
    static void HurdleRace(CreatureStage s)
    {
        float[] lanes = { -3.2f, 3.2f, 6.4f };
        for (int i = 0; i < lanes.Length; i++)
        {
            var stages = Lane(s, lanes[i], 0f, 1f, 5);
            var runner = Runner(s, "HurdleRacer" + (i + 1), stages, HurdleRaceSpeed - 0.4f * i, 2 * i, rider: true, jumps: true);
            runner.AddComponent(new RunnerPacer
            {
                Runner = runner.GetComponent<waypointmover>(), Player = s.Player, Animator = runner.GetComponent<Engine.Animation.Animator>(),
            });
        }
    }

    /// <summary>The course's own hurdles slide to and fro across the way, each at its own pace and starting from its own
    /// side, so the rider times each jump.</summary>
    static void MovingHurdles(CreatureStage s)
    {
        var hurdles = s.Level.Scenery.MovingHurdles;
        for (int i = 0; i < hurdles.Count; i++)
        {
            var h = hurdles[i].Transform;
            var at = h.Position;
            float yaw = MathF.Atan2(h.Forward.X, h.Forward.Z) * MathUtil.Rad2Deg;
            var across = h.Right * (2.2f + 0.6f * (i % 2));
            var slide = hurdles[i].AddComponent(new WaypointsMovement { speed = 1.1f + 0.3f * (i % 3) });
            var left = s.Point(h.GameObject.Name + "Left", at - across, yaw);
            var right = s.Point(h.GameObject.Name + "Right", at + across, yaw);
            slide.waypoints.AddRange(i % 2 == 0 ? new[] { left, right } : new[] { right, left });
        }
    }
}
