using System.Numerics;
using Gallop.Game.Actors;

namespace Gallop.Game.Scenes.CreatureParts;

// "CHAMPION MODE": rivals on the track, some jumping its hurdles, the runners that go round and round on the
// coin levels, the training horses, and the two horses that join every finish.
public static partial class CreatureSets
{
    /// <summary>The third-mode levels whose runners go round and round (and jump).</summary>
    public const int CoinRun = 7, TimedCoins = 12, Training = 11;

    static void ThirdMode()
    {
        for (int i = 0; i < 20; i++)
        {
            int index = i;
            Mode(2, index, s =>
            {
                if (index is CoinRun or TimedCoins) LoopingRunners(s, riders: index == TimedCoins);
                else if (index is 13 or 18) Rivals(s, 3);
                else if (index == Training) TrainingHorses(s);
                FinishCast(s);
            });
        }
    }

    /// <summary>Runners going round and round the way, leaping its hurdles: a course that loops is run as it is, in
    /// lanes beside the player's; a way that does not is run out and back. On the timed coin level two of them carry
    /// the riders who come out when the time is up.</summary>
    static void LoopingRunners(CreatureStage s, bool riders)
    {
        for (int i = 0; i < 3; i++)
        {
            float side = 3f + 2.5f * i;
            List<Vector3> loop;
            if (s.Definition.Layout.Loops) loop = Lane(s, i % 2 == 0 ? side : -side, 0f, 1f, 40);
            else
            {
                loop = Lane(s, side, 0f, 1f, 20);
                var back = Lane(s, -side, 0f, 1f, 20);
                back.Reverse();
                loop.AddRange(back);
            }
            // Each sets off from its own place round the loop.
            int from = loop.Count * i / 3;
            loop = loop.Skip(from).Concat(loop.Take(from)).ToList();
            var runner = Runner(s, "LoopRunner" + (i + 1), loop, 6.5f + 0.6f * i, 1 + 2 * i, rider: riders && i < 2, jumps: true);
            if (riders && i < 2)
            {
                var rider = runner.GetComponentInChildren<HorseRig>()?.Parts.Rider;
                rider?.SetActive(false);
                if (i == 0) s.Level.Player.Horse1Rider = rider;
                else s.Level.Player.Horse2Rider = rider;
            }
        }
    }

    /// <summary>Rivals racing the player down the track in lanes beside it, leaping its hurdles, celebrating at the finish.</summary>
    static void Rivals(CreatureStage s, int count)
    {
        float[] lanes = { -3.2f, 3.2f, -6f };
        for (int i = 0; i < count; i++)
            Runner(s, "Rival" + (i + 1), Lane(s, lanes[i], 0f, 1f, 14), 7f + 0.5f * i, 2 * i + 1, rider: true, jumps: true);
    }

    /// <summary>Three training horses in lanes beside the player: they stand until the training starts, keep the
    /// player's pace while it runs and leap when the player does.</summary>
    static void TrainingHorses(CreatureStage s)
    {
        float[] lanes = { -3.5f, 3.5f, 7f };
        var horses = new Engine.Animation.Animator[3];
        for (int i = 0; i < 3; i++)
        {
            var lane = Lane(s, lanes[i], 0f, 1f, 12);
            lane.Add(s.Along(1f, lanes[i]) + (lane[^1] - lane[^2]) * 3f);
            var a = Animals.Horse(s.World, s.Root, "TrainingHorse" + (i + 1), lane[0], CreatureStage.Heading(lane[0], lane[1]), 3 + i, rider: true);
            var run = a.Add(new PacedRunner { Animator = a.Animator, Pace = s.Level.Player.HorseScript });
            run.Waypoints.AddRange(s.Path("TrainingLane" + (i + 1), lane));
            a.Finish();
            a.Animator.SetBool(AnimalAnimator.Idle, true);
            horses[i] = a.Animator;
        }
        var sc = s.Level.Scenery;
        (sc.M3L12H0, sc.M3L12H1, sc.M3L12H2) = (horses[0], horses[1], horses[2]);
        var cast = s.Level.Cast;
        (cast.M3L11H0, cast.M3L11H1, cast.M3L11H2) = (horses[0], horses[1], horses[2]);
    }

    /// <summary>A horse on a <see cref="waypointmover"/> path; a jumping one is tagged for the take-off zones laid
    /// before the hurdles on its path once the level's pieces are out.</summary>
    static Engine.Scene.GameObject Runner(CreatureStage s, string name, List<Vector3> path, float speed, int coat, bool rider, bool jumps)
    {
        var a = Animals.Horse(s.World, s.Root, name, s.Ground(path[0]), CreatureStage.Heading(path[0], path[1]), coat, rider);
        if (jumps)
        {
            a.Root.Tag = playercollision.TAG_AIhorse;
            a.Add(new playercollision());
        }
        var mover = a.Add(new waypointmover { moveSpeed = speed, rotationSpeed = 6f, animator = a.Animator });
        var way = s.Path(name + "Way", path);
        mover.waypoints.AddRange(way);
        a.Finish();
        if (jumps) s.WhenShown(() => RivalJumps.Place(s, name, way.Select(w => w.Position).ToList(), speed, a.Ground));
        return a.Root;
    }
}
